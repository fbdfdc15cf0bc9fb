/*
 * Checks how store purchases, VIP packs and the special offer move from a pressed entry to the
 * server's balance and the counters. Buy places one entry and presses it, the test then pays or
 * cancels in the simulated payment dialog, and a BuyChips request reports the purchase. A purchase
 * whose report went wrong is delivered again at the next start, so Restart is used to show both
 * that redelivery happens and that it stops once a report has succeeded. The wire keeps its
 * recorded requests across restarts, which lets the counts cover several starts.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData("gold_5000", 5000, 0, "$0.99")]
    [InlineData("ticket_50", 0, 50, "$1.99")]
    public void A_purchase_is_reported_credited_and_not_delivered_again(string product, int gold, int tickets, string price)
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;

        Buy(app, product);
        Assert.True(app.Sees("buying"));
        app.Press("stand-in-pay");

        app.AssertGain(before, gold, tickets);
        Assert.False(app.Sees("buying"));
        // The restart comes before the count of reports, because a purchase left unfinished would
        // be reported a second time here and Assert.Single would fail.
        Restart(app);
        var report = WireJson.Deserialize<BuyProductRequestBody>(Assert.Single(app.Wire.RequestsOf(RequestType.BuyChips)).Body)!;
        Assert.Equal(
            (app.UserId, "android", "USD", price, true),
            (report.userId, report.platform, report.@params?.currency, report.price, report.newVersion));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_whose_report_fails_is_credited_once_after_the_next_start(bool onlyTheAnswerIsLost)
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;
        // Tamper replaces the answer after the server has produced it, so the server has handled
        // the purchase and only the client does not know. Fail is the case of the report itself
        // failing. Both must end with 5000 gold credited once.
        if (onlyTheAnswerIsLost)
            app.Wire.Tamper = (request, answer) => request.Path == RequestType.BuyChips.Path() ? ServerResponse.Failed : answer;
        else
            app.Wire.Fail(RequestType.BuyChips);

        Buy(app, "gold_5000");
        app.Press("stand-in-pay");
        app.Wait(1);
        Assert.False(app.Sees("buying"));
        // Looks at the client's coins instead of the server's balance, which may already include
        // the gold when only the answer was lost.
        Assert.Equal(before.Gold, app.Get<UserService>().CoinsInt);

        // Both disturbances are undone whichever was used, so the redelivered report can succeed.
        app.Wire.Restore(RequestType.BuyChips);
        app.Wire.Tamper = (_, answer) => answer;
        app.Wire.Hold(RequestType.BuyChips); // The report comes back after the lobby has refreshed its counters.
        Restart(app);
        app.Wait(2);
        app.Wire.Release(RequestType.BuyChips);
        app.AssertGain(before, gold: 5000);
        Restart(app);
        // Two reports in all: the failed one and the one after the first restart. The second
        // restart must add none.
        Assert.Equal(2, app.Wire.RequestsOf(RequestType.BuyChips).Count);
    }

    /// <summary>
    /// The rows stop the purchase at different points: cancelled by the player, failed after
    /// payment, product not loaded, store not started, product unknown and a malformed id. A null
    /// press means there is no dialog button to use, and a null log text means no message is
    /// checked.
    /// </summary>
    [Theory]
    [InlineData("gold_5000", StandInFault.None, "stand-in-cancel", null)]
    [InlineData("gold_5000", StandInFault.Finish, "stand-in-pay", null)]
    [InlineData("gold_5000", StandInFault.Load, null, "is not available for purchase")]
    [InlineData("gold_5000", StandInFault.Start, null, "without initialized store")]
    [InlineData("gold_unknown", StandInFault.None, null, "can not be null")]
    [InlineData("GOLD", StandInFault.None, null, "productId to buy GOLD")]
    public void A_purchase_that_does_not_come_about_leaves_the_store_as_it_was(
        string product, StandInFault fault, string? press, string? logged)
    {
        // Starts from a bare app because the fault has to be in place before the lobby and the
        // store are entered, when products are loaded.
        using var app = new TestApp();
        ((StandInPurchases)app.Get<IPurchasePlatform>()).Fault = fault;
        app.ToLobby().ToStore();

        Buy(app, product);
        if (press is not null)
            app.Press(press);
        app.Wait(1);

        Assert.True(app.CanPress($"{product}/buy"));
        Assert.Empty(app.Wire.RequestsOf(RequestType.BuyChips));
        if (logged is not null)
            Assert.Contains(app.Log, line => line.Contains(logged));
    }

    [Fact]
    public void A_refused_report_changes_no_balance()
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;
        // The answer refuses the purchase and still carries 1 gold, so applying the amount without
        // looking at success would show up in the counters.
        app.Wire.Answer(RequestType.BuyChips, new PurchaseSuccessData { success = false, gold = 1 });

        Buy(app, "gold_5000");
        app.Press("stand-in-pay");

        app.AssertGain(before, gold: 0);
        Assert.False(app.Sees("buying"));
    }

    [Fact]
    public void A_vip_pack_congratulates_and_then_returns_to_the_lobby_with_its_bonuses()
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;

        Buy(app, "vip_month", StoreItem.StoreItemType.Vip);
        app.Press("stand-in-pay");
        app.WaitFor<GetVipStatusPopup>();
        // "Pack" is the title Buy gives its entry; the last two texts are the pack's gold and
        // tickets.
        Assert.Equal(
            ["CONGRATULATIONS", app.Translation(LocalizationKeys.vipStatusMonth, "Pack"), "10000", "100"],
            app.Texts("GetVipStatusPopup"));

        // The store is still the screen four seconds later. The further two seconds inside
        // AssertGain carry the app on to the lobby, which is why the table button is checked after
        // it.
        app.Wait(4);
        Assert.Equal(ScreenState.Store, app.Screen);
        app.AssertGain(before, gold: 10_000, tickets: 100);
        Assert.True(app.Get<UserService>().AuthData.vip);
        Assert.True(app.CanPress("junior/play"));
    }

    [Fact]
    public void A_vip_pack_answered_once_the_player_sits_at_a_table_builds_no_lobby_over_the_game()
    {
        using var app = TestApp.InStore();
        // The answer is held so that the player can leave the store and sit down at a table before
        // the purchase is confirmed.
        app.Wire.Hold(RequestType.BuyChips);
        Buy(app, "vip_week", StoreItem.StoreItemType.Vip);
        app.Press("stand-in-pay");
        app.Press("store-home");
        app.Press("junior/play");
        app.WaitFor<WaitingPlayersPanel>();

        app.Wire.Release(RequestType.BuyChips);
        app.WaitFor<GetVipStatusPopup>();
        // Long enough for the congratulation to close and for its return to the lobby to take
        // place, if it wrongly did so during a game.
        app.Wait(6);

        Assert.Equal((ScreenState.Gameplay, false, true), (app.Screen, app.Sees<LobbyScreen>(), app.Sees<GameplayScreen>()));
        Assert.True(app.Get<UserService>().AuthData.vip);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_vip_congratulation_closes_only_itself_wherever_it_stands_in_the_queue(bool isFirst)
    {
        using var app = TestApp.InLobby();
        var popups = app.Get<PopupsManager>();
        var vip = new GetVipStatusPopup.DataContainer { gold = app.Get<UserService>().CoinsInt };
        if (isFirst)
            popups.ShowPopup<GetVipStatusPopup>(vip);
        popups.ShowPopup<ServerDoesntWorkPopup>();
        if (!isFirst)
            popups.ShowPopup<GetVipStatusPopup>(vip);

        // Enough for the congratulation to close itself if it is on top. Shown first, it goes and
        // uncovers the other popup; queued second, it must neither close the popup above it nor
        // vanish unseen, so it appears once that one is dismissed.
        app.Wait(6);

        Assert.IsType<ServerDoesntWorkPopup>(app.Popup);
        if (!isFirst)
        {
            app.Press("ServerDoesntWorkPopup/notice-ok");
            Assert.Same(app.WaitFor<GetVipStatusPopup>(), app.Popup);
        }
    }

    /// <summary>
    /// A price made only of digits, spaces and separators gets a dollar sign at its end, and
    /// surrounding blanks are trimmed: " 1 299,00" becomes "1 299,00$". One that already holds a
    /// currency sign, before or after the number, stays as it is.
    /// </summary>
    [Theory]
    [InlineData("4.99", "4.99$")]
    [InlineData(" 1 299,00", "1 299,00$")]
    [InlineData("4,99 €", "4,99 €")]
    [InlineData("$4.99", "$4.99")]
    [InlineData("1990 ֏", "1990 ֏")]
    [InlineData(null, null)]
    public void The_special_offer_adds_a_dollar_sign_only_to_a_bare_number(string? price, string? shown)
    {
        using var app = TestApp.InLobby();

        app.ShowPopup<SpecialOfferPopup>(new SpecialOfferPopup.DataContainer { price = price });
        app.Wait(2);

        // A null price shows no text at all, which SingleOrDefault turns into null; two price
        // texts would make it throw.
        Assert.Equal(shown, app.Texts("SpecialOfferPopup/price").SingleOrDefault());
    }

    [Theory]
    [InlineData("special-offer-buy", ScreenState.Store)]
    [InlineData("SpecialOfferPopup/close", ScreenState.Lobby)]
    public void The_special_offer_leads_to_the_store_or_can_be_closed_after_a_while(string button, ScreenState screen)
    {
        using var app = TestApp.InLobby();
        // Handing the data straight to the user service brings the offer up without a visit to the
        // store.
        app.Get<UserService>().SetStoreData([new ShopResponseBody { items = [new StoreItems { type = 4, amount = 900 }] }]);
        app.WaitFor<SpecialOfferPopup>();

        app.Wait(3.3f);
        Assert.Contains("900", app.Texts("SpecialOfferPopup"));
        // The offer's content is already there, yet its close button is not open; the press below
        // succeeds only once it is.
        Assert.False(app.CanPress("SpecialOfferPopup/close"));
        app.Press(button);
        app.Wait(1);

        Assert.Equal((screen, null, false), (app.Screen, app.Popup, app.Get<UserService>().isSpecialOfferShowing));
    }

    /// <summary>
    /// The product id also names the entry's button, so the path to press is built from it.
    /// </summary>
    private static void Buy(TestApp app, string product, StoreItem.StoreItemType type = StoreItem.StoreItemType.Standard)
    {
        app.PlaceEntries(new StoreItems { type = (int)type, productId = product, title = "Pack" });
        app.Press($"{product}/buy");
    }

    /// <summary>
    /// Waits for the lobby so that callers continue with a fully started client.
    /// </summary>
    private static void Restart(TestApp app)
    {
        app.Wire.Answer(RequestType.Configurations, "{}"); // No video offer at the start.
        app.Restart();
        app.WaitFor<LobbyScreen>();
    }
}
