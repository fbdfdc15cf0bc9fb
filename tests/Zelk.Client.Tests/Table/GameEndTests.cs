/*
 * Follows the end of a game from the result popup to the lobby, a new game or a friend battle's
 * own popup. AtFinishedTable prepares a client whose server game is over but whose screen is still
 * at the table, and AtPlayAgain goes on from there until the replay button can be pressed. The
 * tests then feed in results, delays, refusals or missing balances and check the popup, the
 * sounds, the messages sent and the screen reached.
 */
namespace Zelk.Client.Tests.Table;

public sealed class GameEndTests
{
    private const string PlayAgain = "game-end-play-again";

    /// <summary>
    /// An unknown win type such as 7 looks like a plain victory, and a loss ignores the win type.
    /// The seconds are the life of the popup, checked closely on both sides: with 9, the button
    /// still works at 8.8 and the lobby is there at 9.3.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "VICTORY!", 0, 9)]
    [InlineData(true, 1, "BIG WIN!", 4, 9)]
    [InlineData(true, 2, "MEGA WIN!", 4, 8.2f)]
    [InlineData(true, 7, "VICTORY!", 0, 9)]
    [InlineData(false, 1, "YOU LOST", 0, 6.7f)]
    public void The_result_shows_from_empty_streams_and_counts_down_to_the_lobby(
        bool won, int winType, string title, int fireworks, float seconds)
    {
        using var app = AtFinishedTable();

        app.ShowGameResult(SampleResults.Game(app.UserId, won, winType));
        app.Wait(2);

        Assert.Contains(title, app.Texts("GameEndPopup"));
        // Own score comes first, so a loss swaps the two scores.
        Assert.Equal(won ? ["56", "38", "100", "40 XP"] : ["38", "56", "-100", "10 XP"], Figures(app));
        Assert.Equal(fireworks, app.Visible<Firework>().Count());
        Assert.Contains(won ? "Win" : "Lose", app.Audio.Played);

        app.Wait(seconds - 2.2f);
        Assert.True(app.CanPress(PlayAgain));
        // The Mars line is looked for only near the end of the countdown, and belongs to win type
        // 2 alone.
        Assert.Equal(won && winType == 2, app.Texts("GameEndPopup").Contains("MARS!"));

        app.Wait(0.5f);
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.False(app.Sees<ParticleEffect>());
    }

    [Fact]
    public void A_forced_end_is_a_silent_win_without_a_score_and_is_shown_once()
    {
        using var app = AtFinishedTable();
        // The data says lost on purpose: the forced end must override it in the title, while gold
        // and experience keep the figures of the loss.
        var end = SampleResults.Game(app.UserId, won: false);
        end.forceEnd = true;

        app.PushToRoom(WebSocketEvents.RoundEnd, end);
        app.WaitFor<GameEndPopup>();
        app.Wait(7);

        Assert.Contains("VICTORY!", app.Texts("GameEndPopup"));
        Assert.Equal(["0", "0", "-100", "10 XP"], Figures(app));
        Assert.DoesNotContain(app.Audio.Played, sound => sound is "Win" or "Lose");
        // The count is exact, so a result shown a second time would be noticed by its extra coin
        // sounds.
        Assert.Equal(2, app.Audio.Played.Count(sound => sound == "CollectedCoins"));
    }

    [Fact]
    public void A_bare_result_waits_its_turn_behind_another_popup_and_still_leads_to_the_lobby()
    {
        using var app = AtFinishedTable();
        app.ShowPopup<ExitGamePopup>();
        // Scores, users and winner are all left null, and the popup has to cope with that.
        app.ShowGameResult(new RoundEndBody { gameEnded = true });
        // Fifteen seconds is longer than the countdown of the other results. The table is still on
        // screen afterwards, which shows that the countdown starts when the popup appears and not
        // while it waits.
        app.Wait(15);

        app.Press("exit-game-no");
        app.WaitFor<GameEndPopup>();

        Assert.Equal(ScreenState.Gameplay, app.Screen);
        app.WaitFor<LobbyScreen>();
    }

    /// <summary>
    /// Id 0 means no tournament. Points and score exclude each other, so exactly one of them is on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(5, "3")]
    [InlineData(0, null)]
    public void Tournament_points_replace_the_score_in_a_tournament_only(int tournamentId, string? points)
    {
        using var app = AtFinishedTable();
        app.Get<TournamentService>().tournamentId = tournamentId;

        app.ShowGameResult(SampleResults.Game(app.UserId, won: false));
        app.Wait(3);

        Assert.Equal(points, app.Texts("tournament-score").SingleOrDefault());
        Assert.Equal(points is null, app.Sees("my-score"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(0.92)]
    [InlineData(0.95)]
    [InlineData(1)]
    [InlineData(2.5)]
    public void Play_again_reaches_the_next_game_however_late_the_answer_comes(double latency)
    {
        using var app = AtPlayAgain();
        // The delay is set only once the button is ready and removed after the waiting panel
        // appears, so it affects the search and not the play before or after.
        app.Wire.Latency = TimeSpan.FromSeconds(latency);

        app.Press(PlayAgain);
        app.WaitFor<WaitingPlayersPanel>();
        app.Wire.Latency = TimeSpan.Zero;

        Assert.Single(app.Visible<WaitingPlayersPanel>());
        // AtFinishedTable set this flag, and the new game must clear it.
        Assert.False(app.Get<GamePlayService>()._gameEnded);
        app.WaitForTurn();
        // One search belongs to the first table and one to the replay, so a third would mean the
        // late answer made the client ask twice.
        Assert.Equal(2, app.Wire.Sent(WebSocketEvents.FindRoom).Count);
    }

    [Fact]
    public void Fireworks_that_were_due_while_the_result_closes_stay_off()
    {
        using var app = AtFinishedTable();
        app.ShowGameResult(SampleResults.Game(app.UserId, won: true, winType: 1));
        app.WaitUntil(() => app.Sees<Firework>());
        // A big win shows four fireworks one after another, so closing shortly after the first
        // leaves others still due.
        app.Wait(0.3f);

        app.Get<PopupsManager>().HidePopup<GameEndPopup>();
        app.Wait(3);

        Assert.False(app.Sees<ParticleEffect>());
    }

    [Fact]
    public void The_late_end_of_the_last_game_does_not_close_the_room_of_the_next()
    {
        using var app = AtPlayAgain();
        // The room is read before the press, because the new game replaces it.
        var lastRoom = app.Get<GamePlayService>().RoomId;
        app.Press(PlayAgain);
        app.WaitForTurn();
        Assert.NotEqual(lastRoom, app.Table.RoomId);

        // The first game's room is greeted again by the new table, and its end can come late.
        app.Wire.Push(ChannelNames.RoomClient(lastRoom), WebSocketEvents.GameEndData, new GameEndBody());
        app.Wait(1);
        // Taking the contract and getting the turn back needs a live room channel, which shows
        // that the old room's end did not close it.
        app.Take();
        app.WaitForTurn();
        app.Wait(2);

        app.AssertInStep();
    }

    [Fact]
    public void Play_again_without_any_answer_waits_for_the_server()
    {
        using var app = AtPlayAgain();
        var scene = app.Scene;
        LoseSearches(app);

        app.Press(PlayAgain);
        app.Wait(30);

        // The same scene object after thirty seconds shows that the client neither restarted nor
        // gave up by itself.
        Assert.Same(scene, app.Scene);
        Assert.False(app.Sees<LobbyScreen>() || app.Sees<GameplayScreen>());
    }

    [Theory]
    [InlineData(1, typeof(ServerDoesntWorkPopup), "notice-ok")]
    [InlineData(3, typeof(TournamentIsOverPopup), "tournament-cancel")]
    [InlineData(4, typeof(TournamentIsOverPopup), "tournament-cancel")]
    public void A_refusal_is_explained_and_closing_it_leaves_the_player_in_the_lobby(int reason, Type popup, string button)
    {
        using var app = AtPlayAgain();
        // With the search lost the server sends no answer of its own, and the refusal pushed below
        // is the only one.
        LoseSearches(app);
        app.Press(PlayAgain);
        app.Wait(1);

        app.PushToUser(WebSocketEvents.AllowPlay, new AllowPlayBody { message = reason });
        app.Wait(1);
        Assert.IsType(popup, app.Popup);
        app.Press(button);

        AssertInLobby(app);
    }

    /// <summary>
    /// The other balance is ample in both cases: 99 gold comes with 50 tickets, and no tickets with
    /// 5000 gold. The text therefore shows which balance the room type asks for.
    /// </summary>
    [Theory]
    [InlineData("junior", 99, 50, "pop-up-no-gold")]
    [InlineData("pvp", 5000, 0, "pop-up-no-ticket")]
    public void A_missing_balance_is_explained_at_the_table_and_the_menu_still_leads_out(
        string roomType, int gold, int tickets, string text)
    {
        using var app = AtPlayAgain(roomType);
        app.Get<UserService>().UpdateUserCoins(gold, append: false);
        app.Get<UserService>().UpdateUserTickets(tickets, append: false);

        app.Press(PlayAgain);
        app.WaitFor<NotEnoughGoldPopup>();
        Assert.Contains(app.Translation(text), app.Texts());
        app.Press("NotEnoughGoldPopup/close");
        app.Wait(5);

        Assert.Equal(ScreenState.Gameplay, app.Screen);
        Assert.False(app.Sees<LobbyScreen>() || app.Sees<BasePopup>());
        // The one search is that of the first game, so the replay was stopped before anything was
        // sent.
        Assert.Single(app.Wire.Sent(WebSocketEvents.FindRoom));
        Assert.Empty(app.Wire.Sent(WebSocketEvents.PlayWithFriend));
        app.Press("GameplayScreen/menu");
        app.Press("settings-leave");
        app.Press("exit-game-yes");
        AssertInLobby(app);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Two_friends_who_both_play_again_meet_at_a_new_table(float secondsBetween)
    {
        using var ann = AtFinishedTable();
        // Ben joins Ann's world, so both share one server, and waiting on Ann moves time for both.
        var ben = AtFinishedTable(ann.World);
        ann.Befriend(ben.UserId);
        ShowResultWith(ann, ben);
        ShowResultWith(ben, ann);
        ann.WaitUntil(() => ann.CanPress(PlayAgain) && ben.CanPress(PlayAgain));

        ann.Press(PlayAgain);
        ann.Wait(secondsBetween);
        ben.Press(PlayAgain);
        // Either player may be first to bid at the new table, so the test takes whichever turn
        // comes.
        ann.WaitUntil(() => ann.HasTurn || ben.HasTurn);
        (ann.HasTurn ? ann : ben).Take();
        ann.Wait(5);

        Assert.Equal(ben.UserId, ann.Table.OpponentId);
        Assert.All([ann, ben], player =>
        {
            player.AssertInStep();
            Assert.False(player.Sees<WaitingFriendPanel>() || player.Sees<BasePopup>());
            Assert.False(player.Get<GamePlayService>()._gameEnded);
        });

        static void ShowResultWith(TestApp player, TestApp friend)
        {
            // The friend has to be known before the result shows, because the replay then leads to
            // that friend and not to a search.
            player.Get<FriendGameService>().SetFriendId(friend.UserId);
            ShowWin(player, "pvp");
        }
    }

    [Fact]
    public void The_level_bar_starts_before_the_game_even_if_the_balances_were_refreshed_since()
    {
        using var app = AtFinishedTable();
        var user = app.Get<UserService>();
        user.AuthData.playerLevel = new PlayerLevelData { level = 19, xp = 20, edge = 100 };
        app.Receive(WebSocketEvents.PlayedCard, new PlayedCardBody { roundEndData = SampleResults.Game(app.UserId) });
        // The result arrives and is given a moment before the refresh, so the level from before
        // the game has to be kept from then on.
        app.Wait(1);

        user.UpdateUserData(new UserUpdateResponseBody { playerLevel = new() { level = 20, xp = 60, edge = 100 } });
        app.WaitFor<GameEndPopup>();
        app.WaitUntil(() => app.CanPress(PlayAgain));

        Assert.Equal(["19"], app.Texts("GameEndPopup/level"));
        // The bar ends at 20 + 40 won = 60 of 100 and the level stays 19. Counting from the
        // refreshed values would add the win twice.
        Assert.Equal(0.6f, app.FindAll("level-bar").OfType<ProgressBar>().Single().Bar.FillAmount, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true, false, "YOU WON!")]
    [InlineData(false, false, "YOU LOST")]
    [InlineData(true, true, "YOU WON!")]
    public void A_friend_battle_offers_no_replay_and_ends_with_the_battle_just_played(bool won, bool isForced, string title)
    {
        using var app = AtFinishedTable();
        // The earlier battle has the opposite outcome and is recorded by the other route, so
        // neither route may win over the order in time.
        var (earlier, latest) =
            (SampleResults.Battle(app.UserId, !won, "Earlier"), SampleResults.Battle(app.UserId, won, "Latest"));
        // The card sign takes two UTF-16 units, and the shortened name must end before it and not
        // in its middle.
        latest.friendBattleData!.users![0].username = "Hovhannes🂡 Gr";
        Record(earlier, !isForced);
        Record(latest, isForced);

        app.ShowGameResult(latest);
        // The wait also ends on a replay button, so one offered by mistake fails the type check
        // below at once.
        app.WaitUntil(() => app.Sees(PlayAgain) || app.Sees<BattleRoundEndPopup>(), seconds: 12);
        app.Wait(1);

        Assert.IsType<BattleRoundEndPopup>(app.Popup);
        Assert.Contains(title, app.Texts("BattleRoundEndPopup"));
        Assert.Contains(app.Texts("BattleRoundEndPopup"), text => text.Contains("Latest", StringComparison.Ordinal));
        Assert.Equal(["Marie-Laure", won ? "5" : "3"], app.Texts("BattleRoundEndPopup/player"));
        Assert.Equal(["Hovhannes...", won ? "3" : "5"], app.Texts("BattleRoundEndPopup/opponent"));
        Assert.Equal(won, app.Sees("win-borders"));
        app.Press("notice-ok");
        AssertInLobby(app);

        void Record(RoundEndBody end, bool forced)
        {
            if (forced)
                app.Get<GamePlayService>().SetForceEndData(end);
            else
                app.Get<GamePlayService>().SetGameEndData(new PlayedCardBody { roundEndData = end });
        }
    }

    /// <summary>
    /// Reads own score, other score, gold and experience in that order. A figure that is not shown
    /// adds nothing, so the array gets shorter.
    /// </summary>
    private static string[] Figures(TestApp app) =>
        [.. "my-score your-score gold xp".Split(' ').SelectMany(figure => app.Texts($"GameEndPopup/{figure}"))];

    /// <summary>
    /// Returning null drops the frame, and other messages pass unchanged.
    /// </summary>
    private static void LoseSearches(TestApp app) =>
        app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.FindRoom ? null : frame;

    private static void AssertInLobby(TestApp app)
    {
        // Five seconds give a late popup or screen change time to appear, and the play button
        // below can be pressed only if nothing covers the lobby.
        app.Wait(5);
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.True(app.CanPress("junior/play"));
    }

    /// <summary>A table whose game the server has closed without telling the client how it ended.</summary>
    private static TestApp AtFinishedTable(HeadlessWorld? world = null)
    {
        var app = TestApp.InLobby(world);
        app.ToTable();
        // The leave goes straight to the server, past the client's own exit, so the client stays
        // at the table.
        app.Get<NetworkService>().SendRoomChannelEvent(
            WebSocketEvents.ForceLeave, new UserLeaveSendBody { userId = app.UserId, roomId = app.Table.RoomId });
        app.Get<PanelsManager>().HidePanel<SelectSuitPanel>();
        app.WaitUntil(() => !app.IsPlaying);
        // Set by hand only after the server has stopped, since the client was never told of an
        // end.
        app.Get<GamePlayService>()._gameEnded = true;
        // Sounds of the deal are removed, so that the tests count those of the result alone.
        app.Audio.Played.Clear();
        return app;
    }

    private static TestApp AtPlayAgain(string roomType = "junior")
    {
        var app = AtFinishedTable();
        ShowWin(app, roomType);
        app.WaitUntil(() => app.CanPress(PlayAgain));
        return app;
    }

    /// <summary>
    /// The room type decides where a replay leads, so it is set before the result is shown. Closing
    /// the channels afterwards leaves the client without its old room, as after a finished game.
    /// </summary>
    private static void ShowWin(TestApp app, string roomType)
    {
        var game = SampleResults.Game(app.UserId);
        game.roomType = roomType;
        app.ShowGameResult(game);
        app.Get<NetworkService>().CloseRoomChannels();
    }
}
