/*
 * Plays whole stretches of a game and checks that results, leaving, refreshes and friend
 * invitations work when they overlap. Many tests use TwoPlayers after the bidding and push a
 * made-up ClosingCard to one client, which starts the round result without the server having ended
 * anything. Time is the main input: the tests wait a set number of seconds to land before, during
 * or after a popup. Leave and InStepAfterAMoment hold the steps shared between them.
 */
namespace Zelk.Client.Tests;

public sealed class GameFlowTests
{
    [Fact]
    public void Two_games_in_a_row_stay_in_step_with_the_server()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        // The comparison runs at each turn, so a drift shows up at the move that caused it and not
        // at the end of the game.
        app.PlayOn(atEveryTurn: () => InStepAfterAMoment(app));
        app.Wait(6);
        app.Press("game-end-play-again");
        app.WaitUntil(() => app.IsPlaying);

        app.PlayOn(atEveryTurn: () => InStepAfterAMoment(app));

        app.WaitFor<GameEndPopup>();
        app.WaitFor<LobbyScreen>(seconds: 30);
        // No reconnect in two games means that the client kept in step from the moves alone.
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    /// <summary>
    /// Counted from the closing card, nothing shows at 1.3 seconds, the round result stands at 6.3
    /// and is gone at 7.3, and at 8.3 the game result is there only if the card ended the game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_round_result_shows_for_five_seconds_and_the_game_result_follows_the_last(bool endsGame)
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        app.PushToRoom(WebSocketEvents.PlayedCard, ClosingCard(game, endsGame));

        app.Wait(1.3f);
        Assert.Null(app.Popup);
        app.Wait(5);
        Assert.IsType<RoundWonInfoPopup>(app.Popup);
        Assert.Equal(["51", "12"], [.. app.Texts("own-game"), .. app.Texts("opponent-game")]);
        app.Wait(1);
        Assert.Null(app.Popup);
        app.Wait(1);
        Assert.Equal(endsGame, app.Popup is GameEndPopup);
    }

    [Fact]
    public void The_game_result_shows_also_when_the_end_message_has_emptied_the_streams_first()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.PushToRoom(WebSocketEvents.PlayedCard, ClosingCard(game, endsGame: true));
        game.Player.Wait(3);

        // At three seconds the round result is still up and the game result is waiting behind it,
        // so its score must outlive the end message.
        game.Player.PushToRoom(WebSocketEvents.GameEndData, new GameEndBody());
        game.Player.WaitFor<GameEndPopup>();
        game.Player.Wait(3);

        Assert.Equal(["51"], game.Player.Texts("my-score"));
        game.Player.WaitFor<LobbyScreen>(seconds: 30);
    }

    /// <summary>
    /// The opponent goes either soon after the last card or a few seconds later, around the round
    /// result.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void An_opponent_who_leaves_during_the_round_result_brings_one_game_result(float after)
    {
        using var game = new TwoPlayers().AfterBazar();
        game.FinishRound();
        game.Player.Wait(after);

        Leave(game.Opponent);
        var result = game.Player.WaitFor<GameEndPopup>();
        game.Player.Wait(6);

        // The same popup object six seconds later rules out a second result that replaced the
        // first.
        Assert.Same(result, game.Player.Popup);
        game.Player.WaitFor<LobbyScreen>(seconds: 30);
        game.Player.Wait(2);
        // The next round's deal can still be on its way, and it must not bring back the table or
        // the bidding.
        Assert.All([game.Player, game.Opponent], app => Assert.False(app.Sees<GameplayScreen>() || app.MayBid));
    }

    /// <summary>
    /// The forced end falls during the round result at 3 seconds, or around its closing at 7, just
    /// before the game result is due.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_forced_end_after_the_card_that_ended_the_game_brings_one_game_result(float after)
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        app.PushToRoom(WebSocketEvents.PlayedCard, ClosingCard(game, endsGame: true));
        app.Wait(after);

        var end = SampleResults.Game(app.UserId);
        end.forceEnd = true;
        app.PushToRoom(WebSocketEvents.RoundEnd, end);
        // Both cases are looked at nine seconds after the card, when the game result is up.
        app.Wait(9 - after);

        Assert.Single(app.Get<PopupsManager>().OpenPopups.OfType<GameEndPopup>());
        app.WaitFor<LobbyScreen>(seconds: 30);
        app.Wait(2);
        Assert.Empty(app.Get<PopupsManager>().OpenPopups);
    }

    [Fact]
    public void An_opponent_who_leaves_stops_the_turn_clock()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Wait(1);
        // The clock must be seen running first, or the zero at the end would prove nothing.
        Assert.NotEqual(0, game.Player.Ring("own-seat"));

        Leave(game.Opponent);
        game.Player.WaitFor<GameEndPopup>();
        game.Player.Wait(1);

        Assert.Equal(0, game.Player.Ring("own-seat"));
    }

    [Fact]
    public void Leaving_right_after_a_refresh_reaches_the_server_and_stays_in_the_lobby()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Scene.Input.PressKey(Key.R);

        // No frame runs between the refresh and the leave, so the exit has to get through while
        // the client is still rebuilding.
        game.Player.Get<ExitGamePopupController>().OnClickYes();
        game.Player.Wait(6);

        Assert.False(game.Player.IsPlaying);
        Assert.Equal(ScreenState.Lobby, game.Player.Screen);
        Assert.False(game.Player.Sees<GameplayScreen>());
    }

    [Fact]
    public void A_forced_end_that_moved_no_gold_shows_nothing_and_a_refresh_then_leads_to_the_lobby()
    {
        using var game = new TwoPlayers();
        // A gold change of zero under the player's own id is what keeps the result from showing.
        var own = new UsersInfo { chipsInfo = new ChipsInfo { gold = 0 } };

        game.Player.PushToRoom(
            WebSocketEvents.RoundEnd,
            new RoundEndBody { usersInfo = new() { usersInfo = new() { [game.Player.UserId] = own } } });
        game.Player.Wait(2);
        Assert.Null(game.Player.Popup);

        game.Player.Scene.Input.PressKey(Key.R);
        game.Player.WaitFor<LobbyScreen>();
        Assert.Empty(game.Player.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void A_friend_battle_that_begins_in_a_burst_of_moves_is_not_left_under_the_waiting_panel()
    {
        using var ann = TestApp.InLobby();
        var ben = TestApp.InLobby(ann.World);
        ann.AddBattle(ann.Befriend(ben.UserId));
        ann.ToFriendPage();
        ann.Press("friends-invite");
        ann.WaitFor<NewFriendWaitingPanel>();

        // The game's first messages come together, once the friend has taken the contract: more moves than a table replays.
        var held = new List<string>();
        ann.Wire.Incoming = frame =>
        {
            // Frames pass until the first PlayersInfo. That one is held, and from then on the
            // count is above zero, so all later frames are held too.
            if (held.Count == 0 && MemoryWire.EventOf(frame) != WebSocketEvents.PlayersInfo)
                return frame;

            held.Add(frame);
            return null;
        };
        ben.Press("NewFriendInviteToPlayPopup/friends-play");
        ben.WaitUntil(() => ben.IsPlaying);
        // Ann's client has not yet heard of the game, so her pass is built from the server's room
        // and state and sent by hand. Only then can Ben take the contract.
        var pass = new TalkSendBody { roomId = ann.Table.RoomId, state = ann.Table.State, suit = -1, userId = ann.UserId };
        ann.Get<NetworkService>().SendRoomChannelEvent(WebSocketEvents.TalkValidate, pass);
        ben.Take();
        ben.Wait(1);
        // Frames must pass again before the held ones are replayed, which happens in their order
        // of arrival and without a pause.
        ann.Wire.Incoming = frame => frame;
        held.ForEach(ann.Wire.PushFrame);
        ann.Wait(3);

        Assert.False(ann.Sees<NewFriendWaitingPanel>());
        ann.WaitForTurn();
        ann.AssertInStep();
    }

    private static void InStepAfterAMoment(TestApp app)
    {
        // Moves need this moment to finish on screen before the hands are compared.
        app.Wait(0.8f);
        app.AssertInStep();
    }

    /// <summary>
    /// Calls the handler of the exit popup's yes button, so no popup has to be opened first.
    /// </summary>
    private static void Leave(TestApp app) => app.Get<ExitGamePopupController>().OnClickYes();

    /// <summary>
    /// The opponent plays the card but the player wins the round by 51 to 12, with scores keyed by
    /// user id. Only endsGame decides whether a game result follows.
    /// </summary>
    private static PlayedCardBody ClosingCard(TwoPlayers game, bool endsGame) => new()
    {
        card = "k",
        userId = game.Opponent.UserId,
        playState = 16,
        roundEndData = new RoundEndBody
        {
            gameEnded = endsGame,
            roomType = "junior",
            winnerUserId = game.Player.UserId,
            score = new() { [game.Player.UserId] = 51, [game.Opponent.UserId] = 12 },
        },
    };
}
