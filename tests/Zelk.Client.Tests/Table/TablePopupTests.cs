/*
 * Checks how popups and panels at the table get along: the question to leave, the settings, the
 * results of a round or game and the bidding panel. The tests push a server message or open a
 * popup, answer the question by its buttons and let enough time pass for anything left waiting to
 * show itself. Some run one app alone, others two players in one game. An unchanged Scene object
 * means that the client was not restarted on the way.
 */
namespace Zelk.Client.Tests.Table;

public sealed class TablePopupTests
{
    [Theory]
    [InlineData(WebSocketEvents.NewRound)]
    [InlineData(WebSocketEvents.PlayedCard)]
    public void What_the_table_had_under_way_does_not_follow_the_player_into_the_lobby(WebSocketEvents message)
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        // Either message starts something that would show later: a new round with the player to
        // speak leads to the suit panel, a last card with a round result leads to the round popup.
        app.PushToRoom(message, message == WebSocketEvents.NewRound
            ? new NewRoundBody { nextUser = new() { userId = app.UserId, timeout = 20000 }, trump = "a" }
            : new PlayedCardBody { card = "k", userId = game.Opponent.UserId, roundEndData = SampleResults.Round(app.UserId) });

        var scene = app.Scene;
        app.ShowPopup<ExitGamePopup>();
        app.Press("exit-game-yes");
        app.Wait(2);
        Assert.False(app.Sees<RoundWonInfoPopup>());
        // Looked at after 2 seconds and again after 8, since a delayed step of the old table could
        // open its panel late.
        app.Wait(6);

        Assert.Same(scene, app.Scene);
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.False(app.Sees<SelectSuitPanel>() || app.Sees<RoundWonInfoPopup>());
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void A_game_forced_to_end_before_the_first_talk_of_a_round_opens_no_bidding_over_its_result()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        // The player is the first to speak, so the bidding panel would be due; the forced end
        // arrives one second later, before that.
        app.PushToRoom(WebSocketEvents.NewRound, new NewRoundBody { nextUser = new() { userId = app.UserId, timeout = 20000 } });
        var end = SampleResults.Game(app.UserId);
        end.forceEnd = true;
        app.Wait(1);

        app.PushToRoom(WebSocketEvents.RoundEnd, end);
        app.Wait(3);
        Assert.IsType<GameEndPopup>(app.Popup);
        Assert.False(app.Sees<SelectSuitPanel>());

        app.WaitFor<LobbyScreen>(seconds: 30);
        // Asks the manager and not the screen, so a panel that is open but out of sight is found
        // too.
        Assert.False(app.Get<PanelsManager>().IsOpen<SelectSuitPanel>());
    }

    [Fact]
    public void The_leave_question_over_the_settings_keeps_its_ribbon_clear_of_theirs()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        app.Press("GameplayScreen/menu");
        app.Wait(1);

        app.Press("settings-leave");
        app.Wait(1);

        var (settings, question) = (app.FindAll("settings-title").Single().Parent!, app.FindAll("exit-game-title").Single().Parent!);
        // Two boxes are clear of each other when their centres are at least half of both heights
        // apart: heights of 100 and 120 need a gap of 110.
        var (gap, height) = (settings.WorldCenter.Y - question.WorldCenter.Y, (settings.Size.Y + question.Size.Y) / 2);
        Assert.InRange(gap, height, float.MaxValue);
        app.Press("exit-game-no");
        app.Wait(1);
        Assert.True(app.Sees<SettingsPanel>());
    }

    [Fact]
    public void Staying_changes_nothing_and_leaving_gives_the_game_up()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        // Kept now, because the leave message is compared with it after the table has been left.
        var roomId = app.Table.RoomId;

        app.ShowPopup<ExitGamePopup>();
        app.Press("exit-game-no");
        app.Wait(1);
        Assert.True(app.HasTurn);

        app.ShowPopup<ExitGamePopup>();
        // Shown while the question is up, so the round result has to wait behind it and must be
        // dropped on leaving.
        app.ShowRoundResult(SampleResults.Round(app.UserId));
        // Earlier steps may have asked for user info already, so only a rise above this count
        // proves that leaving asks again.
        var refreshes = app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count;
        app.Press("exit-game-yes");
        app.Wait(2);

        Assert.Equal(roomId, (string?)Assert.Single(app.Wire.Sent(WebSocketEvents.ForceLeave))["roomId"]);
        Assert.False(app.IsPlaying);
        Assert.False(app.Sees<SelectSuitPanel>() || app.Sees<RoundWonInfoPopup>());
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.True(app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count > refreshes);
    }

    [Fact]
    public void A_game_result_queued_behind_the_question_stays_at_the_table_that_is_left()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        app.ShowPopup<ExitGamePopup>();
        app.ShowGameResult(SampleResults.Game(app.UserId));

        app.Press("exit-game-yes");
        // Long enough for a queued result to come up; the coin sound would betray one that had
        // opened and closed meanwhile.
        app.Wait(10);

        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.False(app.Sees<GameEndPopup>());
        Assert.DoesNotContain("CollectedCoins", app.Audio.Played);
    }

    [Fact]
    public void The_question_to_leave_outlasts_the_opponents_card_and_leads_out_from_the_menu()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        app.Play();
        app.Press("GameplayScreen/menu");
        app.Press("settings-leave");
        app.WaitFor<ExitGamePopup>();

        var state = app.Table.State;
        game.Opponent.Play();
        // A changed state proves that the opponent's card has arrived, so the press below really
        // tests a question that outlived it.
        app.WaitUntil(() => app.Table.State != state);
        app.Wait(1.5f);
        app.Press("exit-game-yes");

        app.WaitUntil(() => app.Screen == ScreenState.Lobby);
        app.Wait(1);
        Assert.False(app.IsPlaying);
        // The question was opened from the settings, which must close with it and not stay over
        // the lobby.
        Assert.False(app.Sees<SettingsPanel>());
    }

    [Fact]
    public void The_reconnect_button_restarts_the_client()
    {
        using var app = TestApp.InLobby();
        var scene = app.Scene;
        app.ShowPopup<DisconnectedFromServerPopup>();

        app.Press("disconnected-reload");
        app.Frame();

        // A restart builds a new Scene, and one frame after the press is enough for it.
        Assert.NotSame(scene, app.Scene);
        app.WaitFor<LobbyScreen>();
    }
}
