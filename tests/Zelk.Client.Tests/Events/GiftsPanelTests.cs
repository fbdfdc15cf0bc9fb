/*
 * Sends gifts from the panel at the table and checks the price, the VIP rule and the handling of
 * downloaded pictures. WithPanelOpen takes a new app through the lobby to a table and opens the
 * panel; the test that receives the app has to dispose it. The tests then press gift buttons, or
 * hand the gift service a new catalogue, and look at the requests, the visible buttons and the
 * files on disk.
 */
namespace Zelk.Client.Tests.Events;

public sealed class GiftsPanelTests
{
    [Fact]
    public void A_gift_is_sent_to_the_opponent_and_its_picture_is_downloaded_only_once()
    {
        using var app = WithPanelOpen();
        var tickets = app.Backstage.BalanceOf(app.UserId).Tickets;

        app.Press("gift-roses");
        app.Wait(1);
        Assert.False(app.Sees<GiftsPanel>());
        // The roses cost 2 tickets, taken from the server's balance and not just from the counter.
        Assert.Equal(tickets - 2, app.Backstage.BalanceOf(app.UserId).Tickets);

        app.Press("GameplayScreen/gifts");
        app.Wait(1);
        Assert.True(app.CanPress("gift-turtle"));
        // The second opening must take the picture from the cache, so the wire has seen one
        // request for it.
        Assert.Single(app.Wire.Requests, request => request.Path.EndsWith("turtle.png", StringComparison.Ordinal));
    }

    /// <summary>
    /// The stool's price lies between the first two cases: 5 tickets are enough, 4 are not. The
    /// coffee goes out with 0 tickets. The lips are refused even with 50 tickets until the player
    /// is VIP.
    /// </summary>
    [Theory]
    [InlineData("taburetka", 5, false, true, null)]
    [InlineData("taburetka", 4, false, false, "pop-up-no-ticket")]
    [InlineData("coffee", 0, false, true, null)]
    [InlineData("lips", 50, false, false, "gifts-vip-only")]
    [InlineData("lips", 50, true, true, null)]
    public void A_gift_needs_its_tickets_or_the_vip_status(string gift, int tickets, bool isVip, bool isSent, string? notice)
    {
        using var app = WithPanelOpen();
        app.Get<UserService>().UpdateUserTickets(tickets, append: false);
        app.Get<UserService>().AuthData.vip = isVip;

        app.Press($"gift-{gift}");
        app.Wait(1);

        Assert.Equal(isSent ? 1 : 0, app.Wire.RequestsOf(RequestType.GiftSend).Count);
        // A sent gift closes the panel; a refused one leaves it open.
        Assert.Equal(!isSent, app.Sees<GiftsPanel>());
        if (notice is not null)
            Assert.Contains(app.Translation(notice), app.Texts());
    }

    [Fact]
    public void A_further_list_replaces_the_first_and_no_name_leads_out_of_the_cache_folder()
    {
        using var app = WithPanelOpen();
        var (gamePlay, dataFolder) = (app.Get<GamePlayService>(), app.Get<DataFolder>().Path);
        var picture = gamePlay.GetGifsData?[0].picture;
        // The first list's picture takes 3 seconds, so its download is still running when the
        // second list arrives. The later wait of 4 lets it finish, which would reveal a stale
        // "gift-slow" button.
        app.Wire.Delay = request => TimeSpan.FromSeconds(request.Target.EndsWith("?slow", StringComparison.Ordinal) ? 3 : 0);
        gamePlay.SetGiftsData([new GetGiftListResponseBody { _id = "slow", name = "Slow", picture = $"{picture}?slow" }]);

        // The valid gift stands last to show that a missing picture and an entry without any
        // values do not stop those after them.
        gamePlay.SetGiftsData(
        [
            new GetGiftListResponseBody { _id = "sly", name = "../escaped", picture = picture },
            new GetGiftListResponseBody { _id = "broken", name = "Broken", picture = $"{MemoryWire.Address}none.png" },
            new GetGiftListResponseBody(),
            new GetGiftListResponseBody { _id = "last", name = "Last", picture = picture },
        ]);
        app.Wait(4);

        Assert.Equal(["gift-sly", "gift-last"], app.Visible<GiftButton>().Select(gift => gift.Find<Button>()?.Name));
        Assert.Contains("Gift download failed with error Broken 404", app.Log);
        // The name "../escaped" would climb out of the folder if it were joined to the path
        // unchanged.
        var file = Assert.Single(Directory.GetFiles(dataFolder, "*escaped*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(dataFolder, "Gifts"), Path.GetDirectoryName(file));
    }

    private static TestApp WithPanelOpen()
    {
        var app = TestApp.InLobby();
        app.ToTable();
        app.Take();
        // The gifts are opened once the player is seated and has the turn.
        app.WaitForTurn();
        app.Press("GameplayScreen/gifts");
        app.Wait(1);
        return app;
    }
}
