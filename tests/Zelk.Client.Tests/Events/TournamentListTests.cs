/*
 * Covers the tournament lobby: countdowns, the cards of each tab, logo downloads and the way home.
 * Each test steers the answer to TournamentsActive, by scripting, holding or failing it, and then
 * opens the list and reads what is on screen. The answer has to be set before the list is opened
 * or returned to, because that is when it is requested.
 */
namespace Zelk.Client.Tests.Events;

public sealed class TournamentListTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Below a day the text starts with 00 and a colon, from a day on with the day count and a dot:
    /// 183,849 seconds are 2 days, 3 hours, 4 minutes and 9 seconds. An end in the past stays at
    /// zero. The expected texts leave out the last digit, so seconds spent on opening the views do
    /// not matter.
    /// </summary>
    [Theory]
    [InlineData(86_399, 0, "00:23:59:5")]
    [InlineData(86_405, 4, "1.00:00:0")]
    [InlineData(183_849, -7, "2.03:04:0")]
    [InlineData(-5, 0, "00:00:00:00")]
    public void The_countdowns_run_to_the_end_dates_instant_in_any_zone(int seconds, int zone, string shown)
    {
        _app.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("zone", TimeSpan.FromHours(zone), null, null));
        // The end date is written with an offset of four hours while the clock's local zone
        // varies, so a view that ignored the offset would be hours off in the rows with another
        // zone.
        var end = _app.World.Clock.GetUtcNow().AddSeconds(seconds).ToOffset(TimeSpan.FromHours(4));
        _app.Wire.Answer(RequestType.TournamentsActive, $$$"""{"data": {"activeTournaments": [{"endDate": "{{{end:O}}}"}]}}""");

        _app.ToTournaments();
        Assert.StartsWith(shown, Assert.Single(_app.Texts("CountdownText")));

        _app.Visit();
        Assert.StartsWith(shown, Assert.Single(_app.Texts("TournamentStatisticsView/CountdownText")));
    }

    [Fact]
    public void Each_tab_shows_its_own_cards()
    {
        // Two rewards share template 1, and the card must show 900 with VIP, not 100 or the sum of
        // 1000. Template 2 has no reward and shows 0.
        _app.Wire.Answer(RequestType.TournamentsActive, """
            {"data": {
              "activeTournaments": [
                {"name": "Cup", "templateId": 1, "joined": true, "playedGames": 2, "maxGames": 5},
                {"name": "Plain", "templateId": 2}],
              "upcomingTournaments": [{"name": "Next", "joined": true, "playedGames": 2, "maxGames": 5}],
              "tournamentRewards": [{"templateId": 1, "fund": 100}, {"templateId": 1, "fund": 900, "vip": 7}]}}
            """);
        _app.ToTournaments();
        Assert.Equal(
            ["Cup", "VIP", "900", "2/5", "Open", "Plain", "0", "0/0", "Join"],
            _app.Texts("TournamentItemView").Where(text => text is not ("Prize fund" or "Games" or "00:00:00:00")));

        _app.Press("tournament-tab-upcoming");
        // The tabs are locked just after a press, so the next tab can be pressed only after the
        // wait.
        Assert.False(_app.CanPress("tournament-tab-ended"));
        _app.Wait(0.8f);
        Assert.Superset(new HashSet<string> { "Next", "0/5", "Soon" }, _app.Texts("TournamentItemView").ToHashSet());
        // The upcoming entry claims to be joined with two games played, yet its card shows 0/5 and
        // offers neither a visit nor the joined mark.
        Assert.False(_app.CanPress("visit") || _app.Sees("joined") || _app.CanPress("tournament-tab-upcoming"));

        _app.Press("tournament-tab-ended");
        _app.Wait(0.1f);
        Assert.False(_app.Sees<TournamentItemView>());
        Assert.True(_app.Sees("tournament-none"));
    }

    [Fact]
    public void A_tab_pressed_before_the_list_has_come_gives_way_to_the_running_tournaments_that_it_brings()
    {
        // Holding the answer keeps the list empty, so no tab is on until the player presses one;
        // the released answer then turns on the first tab in place of the ended one.
        _app.Wire.Hold(RequestType.TournamentsActive);
        _app.Press("LobbyScreen/tournament");
        _app.WaitFor<TournamentLobbyView>();
        _app.Wait(1);
        Assert.Equal([false, false, false], PressedTabs());

        _app.Press("tournament-tab-ended");
        _app.Wait(1);
        _app.Wire.Release(RequestType.TournamentsActive);
        _app.Wait(1);

        var running = _app.Get<TournamentService>().TournamentActiveData.CurrentValue!.data!.activeTournaments!;
        Assert.Equal(running.Count, _app.FindAll("visit").Count());
        Assert.Equal([true, false, false], PressedTabs());
    }

    [Fact]
    public void Logos_are_downloaded_once_and_stay_inside_their_folder()
    {
        const string logo = "http://127.0.0.1/pictures/tournaments/evening-cup.png";
        // The first logo carries a query with backslashes and parent folders, which must not lead
        // the stored file out of the image folder. The second one has no picture behind it and is
        // answered with 404.
        List<GetTournamentItemBody> entries = [new() { logo = logo + @"?\..\..\escaped" }, new() { logo = logo + "-missing" }];
        _app.Wire.Answer(
            RequestType.TournamentsActive, new GetTournamentsResponseBody { data = new() { activeTournaments = entries } });

        _app.ToTournaments();
        _app.Press("tournament-home");
        // The second visit shows that the stored file is used, as only one request for it may be
        // on record.
        _app.ToTournaments();

        var stored = Assert.Single(Directory.GetFiles(_app.Get<DataFolder>().Path, "*escaped*", SearchOption.AllDirectories));
        Assert.Equal("TournamentsImages", Path.GetFileName(Path.GetDirectoryName(stored)));
        Assert.DoesNotContain('\\', Path.GetFileName(stored));
        Assert.Single(_app.Wire.Requests, request => request.Target.Contains("escaped"));
        // The last logo belongs to the missing picture and falls back to the one among the assets.
        Assert.Equal(Assets.Picture("events/tournament-logo"), _app.Visible<TournamentLogo>().Last().Sprite);
        Assert.Contains("TournamentImgs download failed with error /evening-cup.png-missing 404", _app.Log);
    }

    [Fact]
    public void Going_home_forgets_the_tournament_also_when_the_list_has_failed()
    {
        _app.ToTournaments();
        _app.Visit();
        // The failure is set while the statistics are open, so it strikes the list request made on
        // the way back. The list then shows neither cards nor the text for an empty tab.
        _app.Wire.Fail(RequestType.TournamentsActive);
        _app.Press("TournamentStatisticsView/back");
        _app.Wait(0.5f);
        Assert.False(_app.Sees<TournamentItemView>() || _app.Sees("tournament-none"));

        _app.Press("tournament-home");
        _app.Wait(1);

        Assert.Equal((ScreenState.Lobby, 0), (_app.Screen, _app.Get<TournamentService>().tournamentId));
        Assert.True(_app.CanPress("junior/play"));
    }

    /// <summary>
    /// Gives the on state of the tabs in bar order, the running tournaments first; Single fails
    /// unless exactly one tab bar is visible.
    /// </summary>
    private List<bool> PressedTabs() => [.. _app.Visible<LockingTabBar>().Single().Tabs.Select(tab => tab.IsOn)];
}
