/*
 * Checks the reward and missing-gold popups in a running client: what they show, where their
 * buttons lead and what the balance bar says afterwards. Each test opens a popup directly, presses
 * a button and lets time pass before it looks at the screen. The server's balances or its answer
 * are set before the popup opens, so that the refresh after a claim meets them.
 */
namespace Zelk.Client.Tests;

public sealed class BalancePopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the balances or screen left
    /// by another.
    /// </summary>
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The chips decide where the amounts go: "ticket" puts amount on the ticket line, "goldticket"
    /// takes that line from ticketAmount, and null shows amount on both. Only "gold" flies coins.
    /// </summary>
    [Theory]
    [InlineData("gold", 300, 0, "300", null, 25, 0)]
    [InlineData("ticket", 5, 0, null, "5", 0, 5)]
    [InlineData("goldticket", 200, 3, "200", "3", 0, 5)]
    [InlineData(null, 7, 0, "7", "7", 0, 5)]
    public void A_reward_shows_its_amounts_flies_them_and_ends_on_the_servers_balances(
        string? chips, int amount, int ticketAmount, string? goldLine, string? ticketLine, int coins, int tickets)
    {
        var flown = (Coins: 0, Tickets: 0);
        _app.Get<PanelsManager>().AnimateCoins.Subscribe(_app.Scene.Root, flight => flown.Coins += flight.Count);
        _app.Get<PanelsManager>().AnimateTickets.Subscribe(_app.Scene.Root, flight => flown.Tickets += flight.Count);
        // Set once the lobby is up and unrelated to the reward, so 1234 and 56 can reach the bar
        // only from the server, not by adding the reward to the old balances.
        _app.Backstage.SetBalance(_app.UserId, gold: 1234, tickets: 56);

        _app.ShowPopup<ClaimRewardPopup>(
            new ClaimRewardPopup.DataContainer { chips = chips, amount = amount, ticketAmount = ticketAmount });
        Assert.Contains("CONGRATULATIONS", _app.Texts());
        // A null expectation means that the line is absent; a line found twice throws.
        Assert.Equal(goldLine, _app.Texts("ClaimRewardPopup/gold").SingleOrDefault());
        Assert.Equal(ticketLine, _app.Texts("ClaimRewardPopup/tickets").SingleOrDefault());

        _app.Press("claim-reward-claim");
        _app.Wait(1.5f);

        Assert.Equal((coins, tickets), flown);
        Assert.Equal(["1234", "56"], _app.Texts("UpperPanel"));
        Assert.Null(_app.Popup);
    }

    [Fact]
    public void A_refresh_without_balances_leaves_the_counters_alone()
    {
        // Read before the popup opens, as the claim is what triggers the refresh with the empty
        // answer.
        var counters = _app.Texts("UpperPanel");
        _app.Wire.Answer(RequestType.UpdateUserInfo, "{}");

        _app.ShowPopup<ClaimRewardPopup>();
        _app.Press("claim-reward-claim");
        _app.Wait(1.5f);

        Assert.Equal(counters, _app.Texts("UpperPanel"));
    }

    [Theory]
    [InlineData(null, "not-enough-earn", ScreenState.Store)]
    [InlineData(null, "close", ScreenState.Lobby)]
    [InlineData("LobbyScreen/tournament", "not-enough-earn", ScreenState.Store)]
    [InlineData("LobbyScreen/tournament", "close", ScreenState.Tournament)]
    [InlineData("store/play", "not-enough-earn", ScreenState.Store)]
    [InlineData("store/play", "close", ScreenState.Store)]
    public void Missing_gold_leads_to_the_store_or_back_to_where_the_player_was(
        string? firstPress, string button, ScreenState screen)
    {
        // Without a first press the player stays in the lobby, which is then where close must
        // lead.
        if (firstPress is not null)
            _app.Press(firstPress);
        _app.Wait(1);

        _app.ShowPopup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { type = "gold" });
        _app.Press($"NotEnoughGoldPopup/{button}");
        _app.Wait(2);

        Assert.Null(_app.Popup);
        Assert.Equal(screen, _app.Screen);
        // The screen state alone could change without its view, so both views are checked too: the
        // lobby expects neither, the store only its own.
        Assert.Equal(
            (screen == ScreenState.Store, screen == ScreenState.Tournament),
            (_app.Sees<StoreScreen>(), _app.Sees<TournamentScreen>()));
    }

    [Fact]
    public void At_the_table_there_is_only_ok_and_the_player_stays()
    {
        // Goes straight to the table without a search or a game, since only the current screen
        // matters here.
        _app.Get<ScreenManager>().LobbyToGameTransition();

        _app.ShowPopup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { screen = ScreenState.Gameplay });
        Assert.False(_app.Sees("not-enough-earn"));
        _app.Press("not-enough-ok");
        _app.Wait(1);

        Assert.Null(_app.Popup);
        Assert.Equal(ScreenState.Gameplay, _app.Screen);
    }
}
