/*
 * Forces rare orderings of network events by silencing the wire, withholding frames, or sending a
 * move straight through NetworkService ahead of the screen. Tests of a lobby start from
 * TestApp.InLobby, and tests of a running game from TwoPlayers, whose Player is mostly the client
 * under test and whose Opponent makes the other moves. A frame filter must be in place before the
 * step whose traffic it catches. The closing assertions then compare the client's table, bids or
 * balances with what the game should have left.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>Moments that the seeded games meet only once in hundreds, each brought about on purpose.</summary>
public sealed class BadTimingTests
{
    [Fact]
    public void A_game_that_began_while_the_lobby_was_cut_off_is_joined_at_the_next_start()
    {
        using var app = TestApp.InLobby();
        var userId = app.UserId;

        app.Wire.Silence();
        // The seating happens while the client can hear nothing, so no event tells it of the game.
        // Coming back online leaves it in the lobby, and only the restart finds the game.
        app.Backstage.SeatTogether(userId, app.Backstage.ComputerIds[0]);
        app.WaitUntil(() => app.Get<NetworkService>().OnLostConnection.Value == NetworkService.ConnectionBack, seconds: 25);
        app.Wait(2);
        Assert.Equal(ScreenState.Lobby, app.Screen);

        app.Restart();
        app.WaitFor<GameplayScreen>();

        app.AssertInStep();
    }

    [Fact]
    public void A_game_that_ends_between_the_welcome_and_the_greeting_waits_for_the_server_and_can_be_left()
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        // Set before the restart, this keeps the greeting from the server while the client already
        // shows the table.
        app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.SayHelloReconnect ? null : frame;

        app.Restart();
        var scene = app.Scene;
        app.WaitFor<GameplayScreen>();
        // The end of the round is withheld as well, so the client cannot learn that the opponent
        // has left.
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.RoundEnd ? null : frame;
        Leave(game.Opponent);
        app.Wait(20);

        Assert.Same(scene, app.Scene);
        Assert.Equal(ScreenState.Gameplay, app.Screen);
        // The withheld frame is counted too, so a single one means that the client did not repeat
        // its greeting in twenty seconds.
        Assert.Single(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
        app.Get<PopupsManager>().ShowPopup<ExitGamePopup>();
        app.Press("exit-game-yes");
        app.WaitFor<LobbyScreen>();
    }

    [Fact]
    public void A_win_whose_balances_could_not_be_fetched_is_not_asked_for_again_and_shows_at_the_next_start()
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        // The request must fail before the opponent leaves, because the win is what makes the
        // client fetch its balances.
        app.Wire.Fail(RequestType.UpdateUserInfo);
        Leave(game.Opponent);
        app.WaitFor<LobbyScreen>(seconds: 20);
        app.Wait(1);
        string[] gold = [$"{app.Backstage.BalanceOf(app.UserId).Gold}"];
        Assert.NotEqual(gold, app.Texts("UpperPanel/gold"));

        // Requests work again before they are counted, so a repeat would succeed and raise the
        // count. Neither the cut connection nor the rebuilt lobby may cause one.
        app.Wire.Restore(RequestType.UpdateUserInfo);
        var asked = app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count;
        app.Wire.Cut();
        app.Wait(10);
        app.RebuildLobby();
        Assert.Equal(asked, app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count);

        app.Restart();
        app.WaitFor<LobbyScreen>();
        app.Wait(1);
        Assert.Equal(gold, app.Texts("UpperPanel/gold"));
    }

    [Theory]
    [InlineData(MoveChannel.Room)]
    [InlineData(MoveChannel.User)]
    public void A_card_that_was_under_way_when_the_table_was_left_does_not_lie_on_the_next(MoveChannel channel)
    {
        var world = new HeadlessWorld(switches: options => options with { MoveChannel = channel });
        using var game = new TwoPlayers(player: TestApp.InLobby(world));
        var app = game.Player;
        app.Get<PopupsManager>().ShowPopup<ExitGamePopup>();
        app.Press("exit-game-yes");

        var card = new PlayedCardBody { card = "k", userId = game.Opponent.UserId, playState = 1 };
        // The card has to travel by the channel that the world was set to, so that each case tests
        // its own way in.
        if (channel == MoveChannel.User)
            app.PushToUser(WebSocketEvents.PlayedCard, card);
        else
            app.PushToRoom(WebSocketEvents.PlayedCard, card);
        // The next game starts right after the push, with no wait that would let the card settle
        // at the old table.
        app.Press("junior/play");
        app.WaitUntil(() => app.Sees<PlayerHandView>());
        app.Wait(0.5f);

        Assert.Equal("", app.CardsIn("trick"));
    }

    [Fact]
    public void A_rebuilt_table_takes_the_pass_rule_from_talks_alone_and_the_server_keeps_to_the_forced_jack()
    {
        using var app = TestApp.InLobby();
        var other = TestApp.InLobby(app.World);
        app.Backstage.StackDeck(app.UserId, own: "", turned: 'e');
        app.Backstage.SeatTogether(other.UserId, app.UserId);
        other.Pass();

        app.Scene.Input.PressKey(Key.R);
        app.Wait(2);

        Assert.Equal(["bidding-pass", "bidding-take"], app.OfferedBids.Select(bid => bid.Name).Order());
        // The rebuilt table offers the pass, but the server does not let it end the turn: the
        // bidding goes on and it is still the player's move.
        app.Press("SelectSuitPanel/bidding-pass");
        app.Wait(1);
        Assert.True(app.Table is { IsBazar: true, IsMyTurn: true });
    }

    [Fact]
    public void A_bazar_turn_that_ran_out_as_the_table_was_rebuilt_leaves_the_next_one_its_own_bids()
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        app.Wait(18.8f);

        // The state of the game is late, and comes in one burst with the pass that the server has made for the player since.
        string? state = null;
        app.Wire.Incoming = frame =>
        {
            switch (MemoryWire.EventOf(frame))
            {
                case WebSocketEvents.ReconnectGameState when state is null:
                    // The first state is stored and dropped. The next Talk then releases both, the
                    // state first, since the talk describes a change made after it.
                    state = frame;
                    return null;
                case WebSocketEvents.Talk when state is not null:
                    // The filter is replaced before the frames are pushed, so the same Talk cannot
                    // match this case again. Returning null afterwards keeps it from arriving
                    // twice.
                    app.Wire.Incoming = later => later;
                    app.Wire.PushFrame(state);
                    app.Wire.PushFrame(frame);
                    return null;
                default:
                    return frame;
            }
        };
        app.Scene.Input.PressKey(Key.R);
        game.Opponent.Pass();
        app.WaitForTurn();
        app.Wait(3);

        // These are the bids of the second turn, three suits and a pass; bids left from the turn
        // that ran out would differ.
        Assert.Equal(["bidding-pass", "clubs", "diamonds", "spades"], app.OfferedBids.Select(bid => bid.Name).Order());
        app.AssertInStep();
    }

    [Fact]
    public void A_card_played_right_after_declaring_leaves_the_hand_blocked()
    {
        using var game = new TwoPlayers(opponent: "ijkatvsn", own: "pgorFxA").AfterBazar();
        var app = game.Opponent;

        game.Player.Play('p');
        app.Press("table-declare-yes");
        // No wait separates the declaration from the card, so the server's word on the declaration
        // may come after the card. It must not open the hand again.
        app.Play('i');
        app.Wait(2);

        Assert.False(app.Table.IsMyTurn);
        Assert.Empty(app.PlayableCards);
    }

    [Fact]
    public void A_lead_made_before_the_round_has_been_dealt_on_screen_costs_neither_time_nor_cards()
    {
        using var game = new TwoPlayers().AfterBazar();
        var (app, hasty) = (game.Player, game.Opponent);
        game.FinishRound();
        app.Wait(0.5f);

        var network = hasty.Get<NetworkService>();
        var take = new TalkSendBody { type = 1, suit = (int)hasty.Table.ValidSuits[0] };
        // The bid and the lead go straight to the server, past the opponent's own screen, which
        // would otherwise hold them back until its dealing was done.
        network.SendRoomChannelEvent(WebSocketEvents.TalkValidate, take);
        app.WaitUntil(() => !app.Table.IsBazar);
        app.Wait(2);
        network.SendRoomChannelEvent(WebSocketEvents.Play, new PlaySendBody { card = hasty.Table.Hand[0] });
        app.WaitUntil(() => app.Table.IsMyTurn);
        // More than 25 seconds must be left when the turn arrives, so the dealing still going on
        // here has not used up the player's time.
        Assert.True(app.Table.TimeLeft > TimeSpan.FromSeconds(25));
        app.WaitUntil(() => app.PlayableCards.Count > 0);
        Assert.Equal(8, app.Hand.Length);
        app.Wait(7);

        Assert.Equal(app.Table.LedCard, app.CardsIn("trick"));
        app.AssertInStep();
    }

    [Fact]
    public void A_pass_that_comes_while_the_table_is_rebuilt_does_not_leave_the_state_to_the_next_talk()
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        // The watch is set before the restart so that the state cannot slip past unseen.
        var hasState = app.Wire.Watch(WebSocketEvents.ReconnectGameState);

        // The state and the news of the pass are both there when the table is built, so that its bidding panel closes at once.
        app.Restart();
        app.WaitUntil(hasState);
        // The pass takes its room and state from the table and is sent without the bidding panel,
        // which may not be up yet.
        var pass = new TalkSendBody { roomId = app.Table.RoomId, state = app.Table.State, suit = -1 };
        app.Get<NetworkService>().SendRoomChannelEvent(WebSocketEvents.TalkValidate, pass);
        app.Wait(3);
        game.Opponent.Pass();
        app.WaitForTurn();
        app.Wait(1);

        var suits = app.Table.ValidSuits.Select(suit => $"{suit}".ToLowerInvariant());
        Assert.Equal([.. suits.Append("bidding-pass").Order()], app.OfferedBids.Select(bid => bid.Name).Order());
        // Taking a suit shows that the offered bids are live: the server must accept one and end
        // the bidding within five seconds.
        app.Take();
        app.WaitUntil(() => !app.Table.IsBazar, seconds: 5);
    }

    /// <summary>
    /// Sends the leave directly, without the exit popup, so a test can end the game at the exact
    /// moment it needs.
    /// </summary>
    private static void Leave(TestApp app) =>
        app.Get<NetworkService>().SendRoomChannelEvent(WebSocketEvents.ForceLeave, new UserLeaveSendBody());
}
