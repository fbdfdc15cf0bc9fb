/*
 * Checks that a game survives a lost connection, a refresh, a long pause or a restart of the
 * client. A refresh, here the R key, replaces the GameplayScreen and asks the server for the state
 * with SayHelloReconnect; a restart replaces the Scene as well. The tests therefore keep the old
 * screen or scene and compare it later. To force a certain order of messages they set the wire's
 * Incoming and Outgoing hooks, where a returned null drops the frame. AssertInStep and the cards
 * on show then tell whether the client still agrees with the game.
 */
namespace Zelk.Client.Tests;

public sealed class TableReconnectTests
{
    public enum Moment
    {
        Bazar,
        MiddleOfTrick,
        RoundPopup,
    }

    [Theory]
    [InlineData(Moment.Bazar, false)]
    [InlineData(Moment.MiddleOfTrick, false)]
    [InlineData(Moment.RoundPopup, false)]
    [InlineData(Moment.Bazar, true)]
    [InlineData(Moment.MiddleOfTrick, true)]
    [InlineData(Moment.RoundPopup, true)]
    public void The_game_goes_on_after_a_cut_connection_or_a_killed_client(Moment moment, bool isKilled)
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        // The bazar case stops at once, as its condition is already true. The trick case needs a
        // led card with the player to answer it, so one card lies on the table when the line
        // breaks.
        app.PlayOn(until: moment switch
        {
            Moment.Bazar => () => true,
            Moment.MiddleOfTrick => () => app.Table is { State: > 2, LedCard: not null, IsMyTurn: true },
            _ => () => app.Popup is RoundWonInfoPopup,
        });
        var before = app.Visible<GameplayScreen>().Single();

        if (isKilled)
        {
            app.Restart();
        }
        else
        {
            app.Wire.Cut();
            // Waits until the client has noticed the loss; a cut alone does not show that it has.
            app.WaitUntil(() => app.Get<PopupsManager>().OpenPopups.OfType<DisconnectedFromServerPopup>().Any());
        }

        // The old table must be gone first, otherwise its hand would satisfy the condition before
        // anything was rebuilt.
        app.WaitUntil(() => before.IsDestroyed && app.Hand.Length > 0 && app.Popup is null);
        app.Wait(0.7f);

        Assert.Equal(app.Table.LedCard ?? "", app.CardsIn("trick"));
        // The turned card lies on the table only during the bazar; afterwards the place must be
        // empty.
        Assert.Equal(app.Table.IsBazar ? app.Table.TurnedCard : "", app.CardsIn("trump"));
        Assert.Equal([$"{app.Table.RoundPoints.Own}"], app.Texts("own-round"));
        // Forgets the greetings of the recovery itself, so the last check finds only requests made
        // later by a table that thinks it missed something.
        app.Wire.SentFrames.Clear();
        app.PlayOn(atEveryTurn: () =>
        {
            app.Wait(0.8f);
            app.AssertInStep();
        });
        app.WaitFor<GameEndPopup>();
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void A_refresh_sends_both_greetings_and_survives_a_second_answer()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        string? state = null;
        // Passes each frame on unchanged and keeps a copy of the state, which is pushed a second
        // time below.
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.ReconnectGameState ? state = frame : frame;
        app.Wire.SentFrames.Clear();

        app.Scene.Input.PressKey(Key.R);
        app.Wait(1);
        app.Wire.PushFrame(state ?? "");
        app.Wait(1);

        Assert.Single(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
        Assert.Single(app.Wire.Sent(WebSocketEvents.SayHello));
        app.AssertInStep();
        app.Play('p');
        game.Opponent.Play('k');
        app.WaitForTurn();
        app.AssertInStep();
    }

    [Fact]
    public void A_second_answer_to_the_greetings_that_comes_after_a_card_has_left_lets_the_card_go_from_the_hand()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        string? state = null;
        List<string> echoes = [];
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.ReconnectGameState ? state = frame : frame;
        app.Scene.Input.PressKey(Key.R);
        app.Wait(1);

        // Holds back the server's word on the played card, so that the old state comes in between
        // the card leaving the hand and its confirmation.
        app.Wire.Incoming = frame =>
        {
            if (MemoryWire.EventOf(frame) != WebSocketEvents.PlayedCard)
                return frame;
            echoes.Add(frame);
            return null;
        };
        app.Play('p');
        app.Wait(0.2f);
        // This state was taken before the card was played and still counts it in the hand; the
        // table must not end up with the card in both places.
        app.Wire.PushFrame(state ?? "");
        app.Wait(0.2f);
        app.Wire.Incoming = frame => frame;
        echoes.ForEach(app.Wire.PushFrame);
        app.Wait(1);

        Assert.Equal("p", app.CardsIn("trick"));
        app.AssertInStep();
    }

    [Fact]
    public void A_card_that_arrives_just_before_the_state_is_not_played_twice()
    {
        using var game = new TwoPlayers().AfterBazar();
        var (lead, app) = (game.Player, game.Opponent);
        // The table is rebuilt but its request for the state is lost, which leaves room for a card
        // to arrive first.
        app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.SayHelloReconnect ? null : frame;
        app.Scene.Input.PressKey(Key.R);
        app.Wait(0.6f);

        lead.Play('p');
        lead.Wait(0.2f);
        app.Wire.Outgoing = frame => frame;
        // Sent by hand now that the card has been played, so the state that answers already
        // contains it. Adding the card from both messages would show it twice.
        app.Get<NetworkService>().SendRoomChannelEvent(
            WebSocketEvents.SayHelloReconnect, new SayHelloReconnectBody { roomId = app.Table.RoomId, userId = app.UserId });
        app.Wait(3);

        Assert.Equal("p", app.CardsIn("trick"));
        app.AssertInStep();
    }

    [Fact]
    public void Cards_played_behind_the_loading_screen_of_a_restart_are_not_missed()
    {
        using var game = new TwoPlayers().AfterBazar();
        var (app, other) = (game.Player, game.Opponent);
        app.Play('i');
        other.WaitForTurn();
        app.Restart();
        app.WaitUntil(() => app.Wire.Sent(WebSocketEvents.SayHelloReconnect).Count > 0);
        app.Wait(0.1f);

        // Sent straight over the network at the states they belong to: "i" was played at 0, so "k"
        // answers it at 1 and "q" opens the next trick at 2. After that the state is 3.
        foreach (var (card, state) in new[] { ("k", 1), ("q", 2) })
        {
            other.Get<NetworkService>().SendRoomChannelEvent(
                WebSocketEvents.Play,
                new PlaySendBody { card = card, state = state, roomId = other.Table.RoomId, userId = other.UserId });
        }

        app.WaitUntil(() => app.Table.State == 3);
        // Makes sure that the cards came in behind the loading screen; without it the test could
        // pass for the wrong reason.
        Assert.Equal(ScreenState.Loading, app.Screen);
        app.WaitForTurn();

        app.AssertInStep();
        Assert.Equal("q", app.CardsIn("trick"));
    }

    [Fact]
    public void After_a_restart_a_hand_out_of_step_gets_the_state_that_comes_on_the_room_channel()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        app.Restart();
        app.WaitUntil(() => app.Screen == ScreenState.Gameplay && app.Hand.Length == 8);
        app.Wait(1);
        // Set only after the restart has finished, so the restart gets its state the usual way and
        // the rule applies to the rebuild alone.
        StatesComeOnTheRoomChannel(app);
        var before = app.Visible<GameplayScreen>().Single();

        // One card more than a hand can hold: the hand knows that it has missed something and asks for the game again.
        app.PushToUser(WebSocketEvents.GetCards, new GetCardsBody { cards = [.. app.Table.Hand, "b"], newCards = ["b"] });
        app.WaitUntil(() => before.IsDestroyed);
        app.WaitUntil(() => app.Hand.Length == 8);

        app.AssertInStep();
    }

    /// <summary>The server sends the state of a game on the room's channel, and only while the client listens there.</summary>
    private static void StatesComeOnTheRoomChannel(TestApp app)
    {
        var room = ChannelNames.RoomClient(app.Table.RoomId);
        // The client is at the table when this is called, so it counts as listening from the
        // start.
        var (listens, held) = (true, new List<string>());
        app.Wire.Outgoing = frame =>
        {
            // The ending with its quote matches both "#subscribe" and "#unsubscribe"; the next
            // test tells them apart.
            if (frame.Contains(room, StringComparison.Ordinal) && frame.Contains("subscribe\"", StringComparison.Ordinal))
            {
                listens = !frame.Contains("#unsubscribe", StringComparison.Ordinal);
                if (listens)
                    held.ForEach(app.Wire.PushFrame);
                if (listens)
                    held.Clear();
            }

            return frame;
        };
        // Moves a state from the user's channel to the room's. While the client is not listening
        // the state is held, and the next subscribe hands it over.
        app.Wire.Incoming = frame =>
        {
            if (MemoryWire.EventOf(frame) != WebSocketEvents.ReconnectGameState)
                return frame;

            var onRoom = frame.Replace(ChannelNames.UserClient(app.UserId), room, StringComparison.Ordinal);
            if (listens)
                return onRoom;

            held.Add(onRoom);
            return null;
        };
    }

    [Fact]
    public void A_rebuilt_table_shows_the_points_of_the_round_so_far()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        app.Play('p');
        game.Opponent.Play('k');
        app.WaitForTurn();
        app.Wait(1);

        app.Scene.Input.PressKey(Key.R);
        app.Wait(2);

        // Without points on the player's side the comparison below could pass on a table that
        // shows only zeros.
        Assert.NotEqual(0, app.Table.RoundPoints.Own);
        Assert.Equal(
            [$"{app.Table.RoundPoints.Own}", $"{app.Table.RoundPoints.Opponent}"],
            [.. app.Texts("own-round"), .. app.Texts("opponent-round")]);
    }

    [Fact]
    public void A_table_rebuilt_while_the_connection_is_lost_leaves_no_notice_behind_once_it_is_back()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        // The line goes down before the cut, so that the client cannot reconnect until the test
        // allows it.
        app.Wire.IsDown = true;
        app.Wire.Cut();
        app.WaitFor<DisconnectedFromServerPopup>();

        // Rebuilds the table while the notice is up; the notice must still be cleared when the
        // connection returns, though the table that saw the loss is gone.
        app.Scene.Input.PressKey(Key.R);
        app.Wait(1);
        app.Wire.IsDown = false;
        app.WaitUntil(() => app.Get<NetworkService>().OnLostConnection.Value == NetworkService.ConnectionBack);
        app.Wait(2);

        Assert.Empty(app.Get<PopupsManager>().OpenPopups);
        app.AssertInStep();
    }

    [Fact]
    public void A_second_state_during_the_bazar_leaves_a_bidding_panel_that_works()
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        app.Scene.Input.PressKey(Key.R);
        app.Wait(1);

        app.Get<NetworkService>().SendRoomChannelEvent(
            WebSocketEvents.SayHelloReconnect, new SayHelloReconnectBody { roomId = app.Table.RoomId, userId = app.UserId });
        app.Wait(1);
        // Goes through the rest of the bidding, which works only if the second state has left a
        // usable panel.
        game.AfterBazar();

        Assert.Equal(8, app.Hand.Length);
        app.Play();
        app.Wait(1);
        Assert.Equal("", app.CardsIn("trump"));
    }

    [Fact]
    public void A_table_that_gets_no_state_asks_again_and_then_restarts_the_client()
    {
        using var game = RefreshingOnALineThatLosesEveryState(out var app, out var scene);
        app.Wait(4.3f);
        // The refresh itself counts as the first request, so the table has asked twice more. The
        // restart then falls between 4.3 and 4.8 seconds.
        Assert.Equal(3, app.Wire.Sent(WebSocketEvents.SayHelloReconnect).Count);
        Assert.Same(scene, app.Scene);

        app.Wait(0.5f);
        Assert.NotSame(scene, app.Scene);
    }

    [Fact]
    public void A_table_left_while_it_waits_for_the_state_is_not_asked_for_again()
    {
        using var game = RefreshingOnALineThatLosesEveryState(out var app, out var scene);
        app.Wait(0.5f);

        app.ShowPopup<ExitGamePopup>();
        app.Press("exit-game-yes");
        // Runs past the moment when a waiting table would restart the client, so one request and
        // the same scene prove that the waiting ended with the table.
        app.Wait(6);

        Assert.Same(scene, app.Scene);
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.Single(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void A_game_that_ends_silently_while_its_table_waits_for_the_state_leads_home_without_a_restart()
    {
        using var game = RefreshingOnALineThatLosesEveryState(out var app, out var scene);
        // Late in the wait but before the restart. The 3 seconds after the message pass the point
        // where it would have come.
        app.Wait(3.5f);

        var own = new UsersInfo { chipsInfo = new ChipsInfo { gold = 0 } };
        // Neither forceEnd nor gameEnded is set here; the end has to be understood from the
        // RoundEnd event with its users.
        app.PushToRoom(WebSocketEvents.RoundEnd, new RoundEndBody { usersInfo = new() { usersInfo = new() { [app.UserId] = own } } });
        app.Wait(3);

        Assert.Same(scene, app.Scene);
        Assert.Equal(ScreenState.Lobby, app.Screen);
    }

    /// <summary>
    /// The limit for a rebuild lies above 5 and at most at 10 seconds, the one for a restart above
    /// 10 and at most at 31. A restart also destroys the old table, hence true in both columns.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(10, true, false)]
    [InlineData(31, true, true)]
    public void A_long_pause_rebuilds_the_table_and_a_longer_one_restarts_the_client(int seconds, bool rebuilds, bool restarts)
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        var (scene, table) = (app.Scene, app.Visible<GameplayScreen>().Single());

        app.Stage.Paused = true;
        app.Wait(seconds);
        app.Stage.Paused = false;
        app.Wait(4);

        Assert.Equal((rebuilds, restarts), (table.IsDestroyed, scene != app.Scene));
        app.AssertInStep();
    }

    [Fact]
    public void A_table_built_while_the_window_is_minimised_counts_only_its_own_time_away()
    {
        using var app = TestApp.InLobby();
        var scene = app.Scene;
        app.Press("junior/play");
        app.Stage.Paused = true;
        app.Wait(2);
        // Shows that the table came into being during the pause, which is the case under test.
        Assert.NotEmpty(app.Visible<GameplayScreen>());

        app.Stage.Paused = false;
        app.WaitForTurn();

        Assert.Same(scene, app.Scene);
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void The_keys_do_nothing_while_a_text_field_has_the_focus()
    {
        using var game = new TwoPlayers();
        var app = game.Player;
        var (scene, table) = (app.Scene, app.Visible<GameplayScreen>().Single());
        // Any field will do; it is added to the table only to hold the focus.
        scene.Input.Focus = table.Add(Kit.Field("table-cloud-pass"));

        scene.Input.PressKey(Key.R);
        scene.Input.PressKey(Key.A);
        app.Wait(1);
        // R would rebuild the table and A would restart the client. Both destroy this screen, so
        // one check covers the two keys.
        Assert.False(table.IsDestroyed);

        scene.Input.Focus = null;
        scene.Input.PressKey(Key.A);
        app.Wait(1);
        Assert.NotSame(scene, app.Scene);
    }

    [Fact]
    public void A_connection_lost_behind_the_game_end_popup_is_not_left_over_the_lobby_once_it_is_back()
    {
        using var app = AtTheEndOfAGame();
        var popups = app.Get<PopupsManager>();

        app.Wire.CloseCleanly();
        // Searches the manager's list of open popups, because the notice need not be the one in
        // front while the game result is up.
        app.WaitUntil(() => popups.OpenPopups.OfType<DisconnectedFromServerPopup>().Any());
        app.WaitUntil(() => app.Get<NetworkService>().OnLostConnection.Value == NetworkService.ConnectionBack);
        app.Wait(1);

        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.Empty(popups.OpenPopups);
        Assert.True(app.CanPress("junior/play"));
    }

    [Fact]
    public void A_connection_that_comes_back_only_in_the_lobby_leaves_the_next_game_alone()
    {
        using var app = AtTheEndOfAGame();
        var (scene, network) = (app.Scene, app.Get<NetworkService>());

        app.Wire.IsDown = true;
        app.Wire.Cut();
        app.WaitUntil(() => app.Get<PopupsManager>().OpenPopups.OfType<DisconnectedFromServerPopup>().Any());
        // The lobby has to be reached while the line is still down, so that the connection returns
        // with no table open.
        app.WaitUntil(() => app.Screen == ScreenState.Lobby, seconds: 20);
        app.Wire.IsDown = false;
        app.WaitUntil(() => network.OnLostConnection.Value == NetworkService.ConnectionBack, seconds: 20);
        app.Wait(1);
        // From here on a reconnect request could only come from the new game, which has no reason
        // to send one.
        app.Wire.SentFrames.Clear();

        app.Press("junior/play");
        app.Wait(8);

        Assert.Same(scene, app.Scene);
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
        Assert.False(app.Sees<DisconnectedFromServerPopup>());
        app.WaitForTurn();
        app.AssertInStep();
    }

    [Fact]
    public void After_a_slow_handshake_the_game_comes_back()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        app.Wire.Cut();
        app.WaitFor<DisconnectedFromServerPopup>();
        app.Wire.SentFrames.Clear();
        // Slowed only after the loss was noticed, so the delay falls on the new connection and its
        // handshake.
        app.Wire.Latency = TimeSpan.FromSeconds(0.2);

        app.Wait(8);

        Assert.NotEmpty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
        app.AssertInStep();
    }

    /// <summary>A game whose table asks for itself again on a line that loses every state the server sends.</summary>
    private static TwoPlayers RefreshingOnALineThatLosesEveryState(out TestApp app, out Scene scene)
    {
        var game = new TwoPlayers();
        (app, scene) = (game.Player, game.Player.Scene);
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.ReconnectGameState ? null : frame;
        scene.Input.PressKey(Key.R);
        return game;
    }

    /// <summary>A game played to its end, with its result up.</summary>
    private static TestApp AtTheEndOfAGame()
    {
        var app = TestApp.InLobby();
        app.ToTable();
        app.PlayOn();
        app.WaitFor<GameEndPopup>();
        return app;
    }
}
