/*
 * Drives the bidding panel from outside: server messages go in through a headless client, and the
 * tests read which buttons can be pressed and which TalkValidate messages come out. Allow delivers
 * the suits of a turn and runs a frame, and Choices reads the buttons back, so the two are used in
 * that order. Some tests show the panel directly, while others go through a real table so that
 * room, state and turn come from the server.
 */
namespace Zelk.Client.Tests.Table;

public sealed class BiddingPanelTests
{
    /// <summary>
    /// The position is the suit number on the wire, so 0 is hearts and 3 is clubs.
    /// </summary>
    private static readonly string[] Suits = ["hearts", "spades", "diamonds", "clubs"];

    /// <summary>
    /// Pass is refused only when three things meet: state 1, the player's own turn and a jack
    /// turned up from diamonds ("u") or clubs ("C"). Codes are case-sensitive, since "c" is a heart
    /// and leaves the pass open.
    /// </summary>
    [Theory]
    [InlineData("u", 1, true, false)]
    [InlineData("C", 1, true, false)]
    [InlineData("c", 1, true, true)]
    [InlineData("u", 2, true, true)]
    [InlineData("u", 1, false, true)]
    public void Pass_is_offered_unless_the_jack_is_forced(string turnedUp, int state, bool isMyTurn, bool offered)
    {
        using var app = TestApp.InLobby();
        app.Get<GamePlayService>().SetTrump(turnedUp);
        app.Receive(WebSocketEvents.Talk, new TalkValidateBody { state = state, nextUser = isMyTurn ? app.UserId : 7 });

        app.ShowPanel<SelectSuitPanel>();

        Assert.Equal(offered, app.CanPress("bidding-pass"));
    }

    /// <summary>
    /// A pass is suit -1 with type 0. The take-card button sends nothing itself but marks the suit
    /// chosen next, and a pass after it drops the mark.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, "bidding-take", 2, 1, false)]
    [InlineData(new[] { 2 }, "bidding-pass", -1, 0, false)]
    [InlineData(new[] { 0, 3 }, "clubs", 3, 1, false)]
    [InlineData(new[] { 0, 3 }, "bidding-take-card hearts", 0, 1, true)]
    [InlineData(new[] { 0, 3 }, "bidding-take-card bidding-pass", -1, 0, false)]
    public void A_choice_is_sent_with_the_state_of_the_last_talk(
        int[] allowed, string presses, int suit, int type, bool takeTrump)
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        app.PushToRoom(
            WebSocketEvents.Talk, new TalkValidateBody { state = 2, userId = app.Table.OpponentId, nextUser = app.UserId });
        Allow(app, allowed);
        app.Wait(1);

        foreach (var button in presses.Split(' '))
            app.Press($"SelectSuitPanel/{button}");
        app.Wait(0.5f);

        var talk = WireJson.Deserialize<TalkSendBody>(Assert.Single(app.Wire.Sent(WebSocketEvents.TalkValidate)).ToJsonString());
        Assert.Equivalent(new { suit, type, takeTrump, state = 2, userId = app.UserId, roomId = app.Table.RoomId }, talk);
    }

    [Fact]
    public void Only_what_the_latest_turn_allows_can_be_pressed()
    {
        using var app = TestApp.InLobby();
        app.ShowPanel<SelectSuitPanel>();
        Assert.Empty(Choices(app));

        // 9 is no suit number and adds no button.
        Allow(app, [0, 3, 9]);
        Assert.Equal(["hearts", "clubs", "bidding-take-card"], Choices(app));

        // A null list leaves the earlier choices standing, unlike an empty one, which withdraws
        // them.
        Allow(app, null);
        Assert.Equal(["hearts", "clubs", "bidding-take-card"], Choices(app));

        Allow(app, [2]);
        Assert.Equal(["bidding-take"], Choices(app));
    }

    [Fact]
    public void Take_sends_nothing_once_the_offer_is_gone()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        Allow(app, [2]);
        Allow(app, []);

        app.Press("SelectSuitPanel/bidding-take");
        app.Wait(0.5f);

        Assert.Empty(app.Wire.Sent(WebSocketEvents.TalkValidate));
    }

    [Fact]
    public void A_restarted_client_bids_on_from_the_servers_state()
    {
        using var app = TestApp.InLobby();
        app.ToTable(own: "iqyjr", opponent: "kszAt", turned: 'a');
        app.Press("bidding-pass");
        app.WaitUntil(() => app.Table is { State: 2, IsMyTurn: true });

        app.Restart();
        app.WaitForTurn();
        app.Wait(1);
        // Hearts is missing because the turned card "a" is a heart.
        Assert.Equal(["spades", "diamonds", "clubs", "bidding-take-card"], Choices(app));
        app.Press("SelectSuitPanel/clubs");

        app.WaitUntil(() => !app.Table.IsBazar, seconds: 2);
        Assert.Equal((int)CardSuit.Clubs, (int?)app.Table.Trump);
    }

    /// <summary>
    /// Settings are opened before the turn arrives, so the bidding buttons must stay out of reach
    /// until they close.
    /// </summary>
    [Fact]
    public void A_turn_that_comes_while_the_settings_are_open_waits_behind_them()
    {
        using var game = new TwoPlayers();
        game.Opponent.Press("GameplayScreen/menu");

        game.Player.Pass();
        game.Opponent.WaitForTurn();
        game.Opponent.Wait(1);
        Assert.False(game.Opponent.CanPress("bidding-pass"));

        game.Opponent.Press("SettingsPanel/settings-ok");
        game.Opponent.Take();
    }

    private static void Allow(TestApp app, int[]? suits)
    {
        app.Receive(WebSocketEvents.ValidCards, new ValidCardsBody { mode = "talk", validSuits = suits?.ToList() });
        app.Frame();
    }

    /// <summary>
    /// The result follows the order of Suits and then the two take buttons, whatever order the
    /// server named them in.
    /// </summary>
    private static IEnumerable<string> Choices(TestApp app) =>
        [.. Suits.Concat(["bidding-take", "bidding-take-card"]).Where(button => app.CanPress($"SelectSuitPanel/{button}"))];
}
