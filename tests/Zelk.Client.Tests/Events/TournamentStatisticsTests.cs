/*
 * Covers the statistics view of one tournament: scoreboard, info and rewards pages, joining,
 * playing, and the ways back from tables and games. The tests drive the real presses through
 * TestApp and shape the server's side by changing accounts, scripting answers, or delaying and
 * holding them on the wire. OwnRow and RowTexts read the scoreboard, PageTexts the other two
 * pages, and Tamper alters single fields of otherwise genuine answers. Much depends on order: an
 * answer must be held or altered before the press that requests it, and waits let slides and tab
 * locks end before the next press.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests.Events;

public sealed class TournamentStatisticsTests : IDisposable
{
    /// <summary>
    /// The view's name is part of the path because the table cards have a tournament-play button of
    /// their own.
    /// </summary>
    private const string Join = "TournamentStatisticsView/tournament-join";
    private const string Play = "TournamentStatisticsView/tournament-play";

    private readonly TestApp _app = TestApp.InLobby();

    /// <summary>The player's row, which the player scrolls down to.</summary>
    private List<string> OwnRow
    {
        get
        {
            // The rows show long names cut, so the search must use the same limits: ten characters
            // become seven and three dots, nine stay whole.
            var name = Names.Shorten(_app.Get<UserService>().AuthData.name, 9, 7);
            var list = _app.Visible<ScoreboardPage>().Single().Descendants().OfType<ScrollView>().First();
            // Scrolls by half the list's height, so that no row is skipped, and gives up after 100
            // steps; Single below then fails the test. RowTexts is read anew at each step because
            // the visible rows change.
            for (var scrolls = 0; !RowTexts.Any(row => row.Contains(name)) && scrolls < 100; scrolls++)
            {
                list.Offset += list.Size.Y / 2;
                _app.Wait(0.1f);
            }

            return RowTexts.Single(row => row.Contains(name));
        }
    }

    /// <summary>
    /// Lists each visible row's texts in tree order, which puts the name at index 1 and the prize
    /// at index 4. The query runs again at each use and so follows the scrolling.
    /// </summary>
    private IEnumerable<List<string>> RowTexts => _app.Visible<TournamentScoreboardView>()
        .Select(row => row.Descendants().OfType<Text>().Select(text => text.Value).ToList());

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tournament_game_moves_the_scoreboard_the_tasks_the_boards_and_the_race()
    {
        _app.ToTournamentTables();
        _app.Press("TournamentTableItemView/tournament-play");
        _app.WaitForTurn();
        _app.PlayOn();

        // The rest of the game has to play out first, hence the longer limit.
        _app.WaitFor<TournamentScoreboardView>(seconds: 60);
        _app.Wait(1);
        Assert.Contains("1 / 5", OwnRow);
        Assert.True(_app.CanPress(Play));

        _app.Press("TournamentStatisticsView/close");
        _app.Press("tournament-home");
        _app.Press("LobbyScreen/daily-tasks");
        _app.Press("daily-tasks-collect");
        _app.Wait(2);
        Assert.Contains("1/3", _app.Texts("DailyTasksPanel"));
        // The collected reward must have reached the shown counters and the server alike.
        _app.AssertCountersMatchServer();

        _app.Press("DailyTasksPanel/events-ok");
        _app.Press("LobbyScreen/leaderboard");
        _app.WaitUntil(() => _app.Sees("own-row"));

        _app.Press("LeaderboardPanel/close");
        _app.Press("LobbyScreen/racing");
        _app.Wait(2);
        var ownLane = _app.Visible<RacingItemView>().Single(lane => lane.Descendants().OfType<Text>().Any(IsOwnName));
        // A racer without progress stands at x 50, so anything beyond it shows that the game
        // earned experience.
        Assert.True(ownLane.Descendants().Single(node => node.Name == "racer").WorldPosition.X > 50);
    }

    /// <summary>
    /// The racing lanes are matched by the full name, unlike the scoreboard rows with their
    /// shortened ones.
    /// </summary>
    private bool IsOwnName(Text text) => text.Value == _app.Get<UserService>().AuthData.name;

    /// <summary>
    /// The level comes first: a player below level 2 gets the level message even when joined. After
    /// that an unjoined player is offered the join, and a joined one may play with four games
    /// behind them but not with five.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0, "tournament-level-needed", false)]
    [InlineData(false, 1, 0, "tournament-join", false)]
    [InlineData(true, 1, 4, "tournament-play", true)]
    [InlineData(true, 1, 5, "tournament-completed", true)]
    public void The_join_state_decides_what_is_offered(bool joined, int minLevel, int played, string offer, bool seesScoreboard)
    {
        // Only the answer is altered; the server's own record of the tournament stays as it was.
        Tamper<GetTournamentsResponseBody>(RequestType.TournamentsActive, answer =>
        {
            var cup = answer.data!.activeTournaments![0];
            (cup.joined, cup.minLvl, cup.playedGames) = (joined, minLevel, played);
        });

        _app.ToTournaments();
        _app.Visit();

        string[] offers = ["tournament-level-needed", "tournament-join", "tournament-play", "tournament-completed"];
        // Comparing the whole filtered list also proves that the other three offers are hidden.
        Assert.Equal([offer], offers.Where(_app.Sees));
        Assert.Equal(seesScoreboard, _app.Sees<TournamentScoreboardView>());
    }

    [Fact]
    public void Details_that_come_behind_the_scoreboard_fill_the_level_message_and_the_open_info_page()
    {
        const int MidnightOpen = 2;
        // Delays only the details by three seconds, so the scoreboard and the info page are there
        // before them.
        _app.Wire.Delay = request => TimeSpan.FromSeconds(request.Path == RequestType.TournamentInfo.Path().Trim('/') ? 3 : 0);
        _app.ToTournaments();
        _app.Visit(MidnightOpen);
        _app.Press("tournament-tab-info");
        _app.Wait(1);
        // The info page is already open without its level of 8; the further two seconds bring the
        // details, which must fill it in place.
        Assert.DoesNotContain("8", _app.Texts("InfoPage"));

        _app.Wait(2);
        Assert.Contains("8", _app.Texts("InfoPage"));
        _app.Press("tournament-tab-scoreboard");
        _app.Wait(1);
        Assert.Contains(_app.Translation("tournament-level-needed", 2), _app.Texts("TournamentStatisticsView"));
    }

    [Fact]
    public void The_join_message_keeps_to_the_scoreboards_tab_when_the_scoreboard_comes_late()
    {
        _app.ToTournaments();
        // The hold starts after the list has opened and before the visit, so the scoreboard's
        // answer can come while the rewards page is shown.
        _app.Wire.Hold(RequestType.TournamentLeaderboard);
        _app.Visit();
        _app.Press("tournament-tab-rewards");
        _app.Wire.Release(RequestType.TournamentLeaderboard);
        _app.Wait(1);
        Assert.DoesNotContain(_app.Translation("tournament-join-invitation"), _app.Texts("TournamentStatisticsView"));
        // The join button belongs to the whole view and stays on the rewards page, while the
        // invitation waits for the scoreboard's tab.
        Assert.True(_app.CanPress(Join));

        _app.Press("tournament-tab-scoreboard");
        _app.Wait(1);
        Assert.Contains(_app.Translation("tournament-join-invitation"), _app.Texts("TournamentStatisticsView"));
    }

    [Theory]
    [InlineData("answered")]
    [InlineData("failed")]
    [InlineData("slow")]
    public void The_tabs_rest_during_a_join_until_it_is_answered(string outcome)
    {
        _app.ToTournaments();
        _app.Visit();
        _app.Wire.Hold(RequestType.TournamentJoin);
        _app.Press(Join);
        _app.Wait(outcome == "slow" ? 30 : 1);
        Assert.False(_app.CanPress("tournament-tab-info"));
        Assert.True(_app.CanPress(Join));

        // The request is still held here, so the failure is what the release delivers.
        if (outcome == "failed")
            _app.Wire.Fail(RequestType.TournamentJoin);
        _app.Wire.Release(RequestType.TournamentJoin);
        _app.Wait(0.5f);

        // A failed join leaves the tabs locked and Join on offer, half a second later and without
        // a popup; a join that succeeds, even after 30 seconds, frees the tabs and puts Play in
        // its place.
        Assert.Equal(outcome != "failed", _app.CanPress("tournament-tab-info"));
        Assert.True(_app.CanPress(outcome == "failed" ? Join : Play));
        Assert.Null(_app.Popup);
    }

    [Fact]
    public void A_tab_chosen_again_while_its_page_slides_away_shows_the_page()
    {
        _app.ToTournaments();
        _app.Visit();
        _app.Press("tournament-tab-info");
        _app.Wait(1);
        _app.Press("tournament-tab-scoreboard");
        _app.Wire.Hold(RequestType.TournamentJoin);
        _app.Press(Join);

        // The tabs rest after the scoreboard's press; the join's answer frees them while its page is still leaving.
        _app.Wait(LockingTabBar.LockDuration + 0.1f);
        _app.Press("tournament-tab-rewards");
        _app.Wire.Release(RequestType.TournamentJoin);
        // A tenth of a second is too short for the slide to end, so the scoreboard is chosen again
        // while still leaving. The end of the old slide must not hide the page that was called
        // back.
        _app.Wait(0.1f);
        _app.Press("tournament-tab-scoreboard");
        _app.Wait(1);

        Assert.True(_app.Sees<TournamentScoreboardView>());
    }

    [Fact]
    public void A_VIP_player_is_told_of_the_bonus_points_and_starts_with_them()
    {
        // Server and client each keep their own VIP state, so both are set before the join: the
        // server grants the points and the client shows the message.
        _app.Amend(account => account.VipUntil = DateTimeOffset.MaxValue);
        _app.Get<UserService>().SetVipStatus(true);

        _app.JoinTournament();

        Assert.EndsWith("+10", Assert.Single(_app.Texts(LocalizationKeys.tournamentVipPoints)));
        _app.Press("TournamentVipPointsPopup/events-ok");
        _app.Press("TournamentStatisticsView/tournament-back");
        _app.Wait(1);
        // Opening the statistics again shows the points in the scoreboard's answer, not just in
        // the popup.
        _app.Visit();
        Assert.Contains("10", OwnRow);
    }

    [Fact]
    public void Overlapping_prize_ranges_give_each_place_its_first_prize()
    {
        // Place 1 lies in both ranges and takes the first, 500; place 3 lies only in the second
        // and gets 100. The space between the closing braces of the text is needed, since three in
        // a row would end an interpolation.
        _app.Wire.Answer(RequestType.TournamentLeaderboard, $$$"""
            {"data": {"maxGames": 0,
              "leaderboard": [
                  {"position": 1, "username": "Ninechars"},
                  {"position": 3, "username": "Tencharsxx", "userId": {{{_app.UserId}}}}],
              "config": {"prizes": [
                  {"min": 1, "max": 2, "amount": 500, "vip": true}, {"min": 1, "max": 10, "amount": 100, "xp": 20}] } }}
            """);
        _app.JoinTournament();
        Assert.Equal([("Ninechars", "500"), ("Tenchar...", "100")], RowTexts.Select(row => (row[1], row[4])));
        // The hint must both appear and go away again by itself.
        _app.WaitUntil(() => _app.Sees("tournament-prize-hint"));
        _app.WaitUntil(() => !_app.Sees("tournament-prize-hint"));

        _app.Press("tournament-tab-info");
        _app.Wait(1);
        // The fund counts each place once: places 1 and 2 at 500 and places 3 to 10 at 100 give
        // 1000 + 800 = 1800.
        Assert.Contains("1800", _app.Texts("InfoPage"));
        Assert.False(_app.Sees<ScoreboardPage>());

        _app.Press("tournament-tab-rewards");
        _app.Wait(1);
        // The rewards page lists the ranges as they were sent, overlap included.
        Assert.Equal(
            ["1 - 2", "VIP", "500", "1 - 10", "20XP + ", "100"],
            _app.Texts("RewardsPage").Where(text => text != "Place"));
    }

    [Fact]
    public void A_scoreboard_that_answers_after_its_view_has_gone_leaves_the_next_tournaments_prizes_alone()
    {
        _app.ToTournaments();
        var (first, second) = (Tournament(0), Tournament(1));
        // Matches the end of the request's target, so requests ending with the first tournament's
        // id take ten seconds and the second tournament's answer at once.
        _app.Wire.Delay = request =>
            TimeSpan.FromSeconds(request.Target.EndsWith($"tournamentId={first}", StringComparison.Ordinal) ? 10 : 0);
        _app.Visit(0);
        _app.Press("TournamentStatisticsView/close");
        _app.Wait(1);
        _app.Visit(1);
        // Both pages are read before the first tournament's answer is due; the wait of ten seconds
        // then brings it in while the second tournament is open.
        var (fund, prizes) = (PageTexts("info"), PageTexts("rewards"));

        _app.Wait(10);

        Assert.Equal(second, _app.Get<TournamentService>().tournamentId);
        Assert.Equal(fund, PageTexts("info"));
        Assert.Equal(prizes, PageTexts("rewards"));
    }

    /// <summary>
    /// Null leaves the end date at its default value, which counts as no end at all, so Play stays
    /// on offer.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, false)]
    [InlineData(null, true)]
    public void Play_is_offered_until_the_instant_at_which_the_tournament_ends(int? secondsLeft, bool isOffered)
    {
        _app.JoinTournament();
        _app.Press("TournamentStatisticsView/tournament-back");
        var end = secondsLeft is { } seconds ? _app.World.Clock.GetUtcNow().AddSeconds(seconds).UtcDateTime : default;
        // Set between two visits: the player joins under the true end date, and the next visit
        // gets the altered one.
        Tamper<GetTournamentInfoResponseBody>(RequestType.TournamentInfo, answer => answer.data!.endDate = end);
        _app.Wait(1);

        _app.Visit();

        Assert.Equal(isOffered, _app.Sees(Play));
    }

    /// <summary>
    /// The player has not joined here, so this shows that a past end date leaves the join button
    /// and its invitation in place.
    /// </summary>
    [Fact]
    public void A_tournament_that_is_over_by_the_clock_hides_only_play()
    {
        var end = _app.World.Clock.GetUtcNow().AddSeconds(-60).UtcDateTime;
        Tamper<GetTournamentInfoResponseBody>(RequestType.TournamentInfo, answer => answer.data!.endDate = end);
        _app.ToTournaments();
        _app.Visit();

        Assert.True(_app.CanPress(Join));
        Assert.Contains(_app.Translation("tournament-join-invitation"), _app.Texts("TournamentStatisticsView"));
    }

    [Theory]
    [InlineData("answered")]
    [InlineData("slow")]
    [InlineData("failed")]
    [InlineData("without the player")]
    public void The_way_back_from_the_tables_ends_at_the_statistics_or_else_at_the_list(string scoreboard)
    {
        _app.ToTournamentTables();
        // Held before the press on back, so that the app is caught between the tables and its
        // goal; the failure or the empty answer set next takes effect on release.
        _app.Wire.Hold(RequestType.TournamentLeaderboard);
        if (scoreboard == "failed")
            _app.Wire.Fail(RequestType.TournamentLeaderboard);
        else if (scoreboard == "without the player")
            _app.Wire.Answer(RequestType.TournamentLeaderboard, "{}");

        _app.Press("tournament-back");
        _app.Wait(scoreboard == "slow" ? 30 : 1);
        // While the answer is awaited, neither the list's cards nor its home button may be within
        // reach.
        Assert.False(_app.CanPress("tournament-home") || _app.Sees<TournamentItemView>());
        _app.Wire.Release(RequestType.TournamentLeaderboard);
        _app.Wait(1);

        // An answer with the scoreboard reopens the statistics even after 30 seconds. A failure,
        // or an answer without the player's row, leads to the list instead.
        var isReopened = scoreboard is "answered" or "slow";
        Assert.Equal(!isReopened, _app.Sees<TournamentItemView>());
        Assert.True(_app.CanPress(isReopened ? Play : "tournament-home"));
    }

    [Fact]
    public void An_ended_tournament_is_shown_as_over_without_a_countdown()
    {
        _app.ToTournaments();
        _app.Press("tournament-tab-ended");
        _app.Wait(1);

        _app.Visit();

        Assert.True(_app.Sees("tournament-is-over"));
        Assert.False(_app.Sees("TournamentStatisticsView/CountdownText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_game_asks_for_the_scoreboard_again_and_reopens_the_statistics(bool wentBackBeforeTheSearchWasAnswered)
    {
        _app.ToTournamentTables();
        // The stalled wire keeps the search unanswered, which gives the player time to go back;
        // the game starts all the same once the wire moves again.
        _app.Wire.IsStalled = true;
        _app.Press("TournamentTableItemView/tournament-play");
        if (wentBackBeforeTheSearchWasAnswered)
            _app.Press("tournament-back");
        _app.Wire.IsStalled = false;
        _app.WaitForTurn();
        // Counted during the game, so that only requests made after leaving can raise the number.
        var asked = _app.Wire.RequestsOf(RequestType.TournamentLeaderboard).Count;

        _app.ShowPopup<ExitGamePopup>();
        _app.Press("exit-game-yes");
        _app.Wait(3);

        Assert.True(_app.Wire.RequestsOf(RequestType.TournamentLeaderboard).Count > asked);
        Assert.True(_app.CanPress(Play));
        _app.Press("TournamentStatisticsView/tournament-back");
        _app.Wait(1);
        _app.Visit();
        // A game left early counts as played.
        Assert.Contains("1 / 5", OwnRow);
    }

    [Fact]
    public void The_scoreboard_asked_for_after_a_game_reopens_the_tournament_played_whatever_the_player_tries_meanwhile()
    {
        _app.ToTournamentTables();
        var played = _app.Get<TournamentService>().tournamentId;
        _app.Wire.IsStalled = true;
        _app.Press("TournamentTableItemView/tournament-play");
        _app.Press("tournament-back");
        _app.Wire.IsStalled = false;
        _app.WaitForTurn();
        // Held only once the game runs, so the request made after leaving is the one that waits.
        _app.Wire.Hold(RequestType.TournamentLeaderboard);
        _app.ShowPopup<ExitGamePopup>();
        _app.Press("exit-game-yes");
        _app.Wait(3);

        // The statistics shown before the game would lead to another tournament.
        if (_app.CanPress("TournamentStatisticsView/close"))
        {
            _app.Press("TournamentStatisticsView/close");
            _app.Wait(1);
            _app.Visit(1);
        }

        _app.Wire.Release(RequestType.TournamentLeaderboard);
        _app.Wait(1);

        // The late scoreboard must win over a visit to another tournament made in the meantime,
        // and bring back the one that was played.
        Assert.Equal(played, _app.Get<TournamentService>().tournamentId);
        Assert.Contains("1 / 5", OwnRow);
        Assert.True(_app.CanPress(Play));
    }

    [Fact]
    public void Tables_are_locked_by_the_server_and_a_search_names_the_tournament()
    {
        // Three room types are answered, of which the two locked ones name the level they need.
        _app.Wire.Answer(
            RequestType.TournamentRoomTypes, """{"data": [{"type": "junior"}, {"type": "classic"}, {"type": "rich"}]}""");
        _app.ToTournamentTables();
        Assert.Equal(["From level 20", "From level 50"], _app.Texts("locked"));

        // The play buttons of locked tables are found too; the predicate leaves the one that can
        // be pressed and fails if there are more or none.
        _app.Press(Assert.Single(_app.FindAll("TournamentTableItemView/tournament-play").OfType<Button>(), _app.CanPress));
        _app.WaitFor<WaitingPlayersPanel>();

        var search = Assert.Single(_app.Wire.Sent(WebSocketEvents.FindRoom));
        Assert.Equal(
            ("junior", _app.Get<TournamentService>().tournamentId),
            ((string?)search["roomType"], (int?)search["tournament"]));
        Assert.False(_app.Sees<TournamentScreen>());
    }

    /// <summary>
    /// Takes the id from the list the client holds, by its index among the running tournaments, so
    /// the list must have been loaded.
    /// </summary>
    private int Tournament(int card) =>
        _app.Get<TournamentService>().TournamentActiveData.CurrentValue!.data!.activeTournaments![card].id;

    /// <summary>
    /// Presses the tab, waits for the page to slide in and copies its texts into a list, so that an
    /// earlier reading can be compared with a later one. Any tab other than info is read as the
    /// rewards page.
    /// </summary>
    private List<string> PageTexts(string tab)
    {
        _app.Press($"tournament-tab-{tab}");
        _app.Wait(1);
        return [.. _app.Texts(tab == "info" ? "InfoPage" : "RewardsPage")];
    }

    /// <summary>
    /// Installs a hook that reads each answer of the given type, lets the change edit it and writes
    /// it back as JSON; answers to other requests pass through untouched. The wire has one such
    /// hook, so a second call replaces the first, and the change runs again for each later answer.
    /// </summary>
    private void Tamper<T>(RequestType type, Action<T> change) => _app.Wire.Tamper = (request, answer) =>
    {
        if (request.Path != type.Path())
            return answer;

        var body = WireJson.Deserialize<T>(answer.Text)!;
        change(body);
        return ServerResponse.Json(body!);
    };
}
