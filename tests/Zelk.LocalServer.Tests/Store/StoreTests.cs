/*
 * Runs the shop's rewards through signed-in clients: videos, lucky cards and purchase receipts.
 * The tests share one pattern: note the balance, claim the reward, claim it again, and check that
 * the balance moved once. Time passes only when a test advances the server's clock. The receipt
 * test also restarts the server on the same data folder, so the record of a credited receipt has
 * to outlive the running server.
 */
using System.Net;

namespace Zelk.LocalServer.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData("watch", "gold", 250, 0)]
    [InlineData("watch_ticket", "ticket", 0, 3)]
    public void A_video_pays_what_the_shop_promises_once_for_each_cooldown(string reward, string type, int gold, int tickets)
    {
        using var server = new TestServer();
        var player = server.SignIn();
        var before = player.Balance;
        var promised = Entry(player, type).amount;
        List<VideoViewedResponseBody> Watch() =>
            player.Post<List<VideoViewedResponseBody>>(RequestType.VideoViewed, new AdsRewardBody { rewardType = reward });

        var prize = Assert.Single(Watch());
        Assert.Equal((type, promised), (prize.type, prize.value));
        // The clock has not moved since the first claim, so this one falls inside the cooldown and
        // yields an empty list rather than an error status.
        Assert.Empty(Watch());
        Assert.Equal((before.Gold + gold, before.Tickets + tickets), player.Balance);
        var state = player.Get<VideoViewStateResponseBody>(RequestType.GetVideoViewState);
        // Only the claimed kind is closed: the gold row expects goldVideoState false and
        // ticketVideoState true.
        Assert.Equal((gold == 0, tickets == 0), (state.goldVideoState, state.ticketVideoState));

        server.Time.Advance(TimeSpan.FromMilliseconds(Entry(player, type).videoExpirationTime));
        Assert.Single(Watch());
    }

    [Fact]
    public void Lucky_cards_are_drawn_once_and_paid_once()
    {
        using var server = new TestServer();
        var player = server.SignIn();
        var before = player.Balance;
        Assert.Equal(HttpStatusCode.Forbidden, player.Request(RequestType.MagicCardsOpened, "{}").Status);

        var drawn = player.Post<List<List<GetMagicCardResponseBody>>>(RequestType.MagicCardsData);
        // A repeated request returns the same draw, letter for letter, so asking again cannot
        // bring better cards, and nothing is paid before they are opened.
        Assert.Equal(WireJson.Serialize(drawn), player.Request(RequestType.MagicCardsData, "{}").Text);
        Assert.Equal(before, player.Balance);

        player.Post<MagicCardOpenedResponseBody>(RequestType.MagicCardsOpened);
        Assert.Equal(HttpStatusCode.Forbidden, player.Request(RequestType.MagicCardsOpened, "{}").Status);
        Assert.Equal(HttpStatusCode.Forbidden, player.Request(RequestType.MagicCardsData, "{}").Status);
        // Sums the parts of all the picks, since the whole draw is paid and not one chosen card.
        int Total(string type) => drawn.SelectMany(pick => pick).Where(part => part.type == type).Sum(part => part.value);
        Assert.Equal((before.Gold + Total("gold"), before.Tickets + Total("ticket")), player.Balance);
    }

    [Fact]
    public void A_receipt_is_credited_once_whoever_reports_it_and_whenever()
    {
        var folder = Directory.CreateTempSubdirectory("zelk-");
        using (var server = new TestServer(dataFolder: folder.FullName))
        {
            var receipt = $"{new LocalReceipt("vip_week", Guid.NewGuid())}";
            PurchaseSuccessData Report(string name, string text) =>
                server.SignIn(name).Post<PurchaseSuccessData>(RequestType.BuyChips, new BuyProductRequestBody { receipt = text });
            // SignIn defaults to Ann, so this is her balance before any credit. The last check
            // reuses the gold as the starting sum of Ben's new account.
            var (gold, tickets) = server.SignIn().Balance;

            Assert.False(Report("Ann", "local:vip_week:forged").success);
            Report("Ann", receipt);
            server.Restart();
            // The repeat still reports success, but the totals show a single credit of 2000 gold
            // and 20 tickets across the restart.
            var again = Report("Ann", receipt);

            Assert.Equal((true, gold + 2000, tickets + 20), (again.success, again.gold, again.ticket));
            Assert.True(server.SignIn().Auth.vip);
            Assert.Equal(gold, Report("Ben", receipt).gold);
        }

        folder.Delete(recursive: true);
    }

    private static StoreItems Entry(TestPlayer player, string videoType) => player
        .Get<List<ShopResponseBody>>(RequestType.Shop, "?lang=0")
        .SelectMany(block => block.items ?? [])
        .Single(entry => entry.videoType == videoType);
}
