/*
 * Checks what the lobby does with the answers to the requests it sends each time it is shown:
 * which popups open, what they cover and how broken answers are endured. A test first sets answers
 * on the wire, then rebuilds the lobby so that it asks again, and last compares the open popups or
 * the visible buttons. The order matters, because an answer set after the rebuild would come too
 * late for that round of requests. Each test has its own running client, since xUnit creates the
 * class anew for every case.
 */
namespace Zelk.Client.Tests;

public sealed class LobbyChecksTests : IDisposable
{
    private const string TournamentResult = """{"data":[{"_id":"t1","name":"Cup","prize":500,"position":2}]}""";
    /// <summary>
    /// Two levels with a prize each, so it opens two popups and leaves the player at level 3.
    /// </summary>
    private const string LevelUps = """[{"level":2,"prize":[{"type":"ticket"}]},{"level":3,"prize":[{"type":"gold"}]}]""";

    /// <summary>
    /// The requests that one rebuild of the lobby must send exactly once each, whatever the others
    /// are answered.
    /// </summary>
    private static readonly RequestType[] Checks =
    [
        RequestType.GetUserTask, RequestType.TournamentPopups, RequestType.GetLeaderboardRewards,
        RequestType.NewFriendCheckPopups, RequestType.Shop, RequestType.GetRooms, RequestType.GetUserNotifications,
        RequestType.CheckNotifications, RequestType.CheckLevelUp, RequestType.ShowRateUs, RequestType.GetPopup,
    ];

    private readonly TestApp _app = TestApp.InLobby();

    /// <summary>
    /// Request, answer and the popups expected in order. Several answers hold records that must
    /// open nothing: the second prize for task 2 is a repeat, so three prizes give two popups; a
    /// friend notification without a user is skipped; record b of the friend popups lacks its
    /// parameters. Of the racing records, types 2, 3 and 1 open the ended, winner and welcome
    /// popups, while type 0, the type "other" and the record without parameters open none.
    /// </summary>
    public static TheoryData<RequestType, string, Type[]> WaitingRecords => new()
    {
        { RequestType.TournamentPopups, TournamentResult, [typeof(TournamentResultPopup)] },
        { RequestType.GetLeaderboardRewards, """{"data":[{"_id":"a"},{"_id":"b"}]}""", Twice<LeaderboardRewardPopup>() },
        { RequestType.CheckNotifications, """[{"chips":"gold"},{"chips":"gold"}]""", Twice<ClaimRewardPopup>() },
        { RequestType.CheckLevelUp, LevelUps, Twice<LevelUpPopup>() },
        { RequestType.ShowRateUs, """{"show":true}""", [typeof(RateUsPopup)] },
        {
            RequestType.GetUserTask,
            """{"tasks":[{"id":1,"type":"win"},{"id":2,"type":"total"}],"prizes":[{"taskId":2},{"taskId":1},{"taskId":2}]}""",
            Twice<DailyTasksCompletedPopup>()
        },
        {
            RequestType.GetUserNotifications,
            """{"friend":[{"user":{"userId":7},"type":1},{"type":1}],"play":[{"user":{"userId":7},"type":1}]}""",
            Twice<NotificationPopup>()
        },
        {
            RequestType.NewFriendCheckPopups,
            """
            {"data":[{"_id":"a","type":"battleInvitation","parameters":{}}, {"_id":"b","type":"friendInvitation"},
                     {"_id":"c","type":"resetBattleScoreRequest","parameters":{}},
                     {"_id":"d","type":"friendInvitation","parameters":{}}]}
            """,
            [typeof(NewFriendInviteToPlayPopup), typeof(NewFriendResetScorePopup), typeof(NewFriendRequestPopup)]
        },
        {
            RequestType.GetPopup,
            """
            {"popup":[{"_id":"a","type":"racing","parameters":{"type":2}}, {"_id":"b","type":"racing","parameters":{"type":3}},
                      {"_id":"c","type":"other","parameters":{"type":1}}, {"_id":"d","type":"racing","parameters":{"type":1}},
                      {"_id":"e","type":"racing","parameters":{"type":0}}, {"_id":"f","type":"racing"}]}
            """,
            [typeof(RacingEndedPopup), typeof(RacingWinnerPopup), typeof(RacingWelcomePopup)]
        },
    };

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(WaitingRecords))]
    public void Each_waiting_record_opens_one_popup_however_often_the_lobby_asks(RequestType check, string answer, Type[] popups)
    {
        _app.Wire.Answer(check, answer);

        // The lobby is shown three times against the same answer, so a record that was not
        // recognised on its return would add popups to the list.
        _app.Get<ScreenManager>().HideAndShowLobbyScreen();
        _app.RebuildLobby();
        _app.RebuildLobby();

        Assert.Equal(popups, _app.OpenPopupKinds);
    }

    /// <summary>
    /// Holding the second answer splits asking from answering: the request leaves while the popup
    /// is open, and its answer arrives after the popup has closed. That stale answer must be
    /// ignored, whereas a request sent after the closing may open the same record again.
    /// </summary>
    [Fact]
    public void An_answer_that_was_asked_for_before_the_popup_closed_does_not_reopen_it_but_a_later_one_does()
    {
        _app.Wire.Answer(RequestType.TournamentPopups, TournamentResult);
        _app.RebuildLobby();
        _app.Wire.Hold(RequestType.TournamentPopups);
        _app.RebuildLobby();

        _app.Get<PopupsManager>().HidePopup();
        _app.Wait(1);
        _app.Wire.Release(RequestType.TournamentPopups);
        _app.Wait(1);
        Assert.Empty(_app.OpenPopupKinds);

        _app.RebuildLobby();
        Assert.Equal([typeof(TournamentResultPopup)], _app.OpenPopupKinds);
    }

    /// <summary>
    /// Covers a failed request, an empty object, a JSON null, a list with an empty and a null
    /// entry, and lists whose records lack their fields.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[{}, null]")]
    [InlineData("""{"data":[{}],"tasks":[{"type":"total"}],"friend":[{}],"popup":[{}]}""")]
    public void Failing_or_hollow_answers_stop_no_later_check_and_leave_the_lobby_usable(string? answer)
    {
        foreach (var check in Checks)
        {
            if (answer is null)
                _app.Wire.Fail(check);
            else
                _app.Wire.Answer(check, answer);
        }

        // Starting the client has already sent requests; without clearing them, Assert.Single
        // would count more than this rebuild.
        _app.Wire.Requests.Clear();
        _app.RebuildLobby();

        Assert.All(Checks, check => Assert.Single(_app.Wire.RequestsOf(check)));
        // ToList takes a copy, so destroying popups cannot disturb the enumeration.
        foreach (var popup in _app.Get<PopupsManager>().OpenPopups.ToList())
            popup.Destroy();

        _app.Wait(1);
        Assert.True(_app.CanPress("junior/play"));
    }

    /// <summary>
    /// The mark follows the prizes and not the tasks: a prize without any task list shows it, and a
    /// task without prizes does not. After a failed request the whole button is gone, so the last
    /// check looks for the button itself.
    /// </summary>
    [Fact]
    public void The_daily_button_is_marked_for_a_waiting_prize_and_gone_without_tasks()
    {
        _app.Wire.Answer(RequestType.GetUserTask, """{"prizes":[{"taskId":1}]}""");
        _app.RebuildLobby();
        Assert.True(_app.Sees("daily-tasks/red-mark"));

        _app.Wire.Answer(RequestType.GetUserTask, """{"tasks":[{"id":1,"type":"total"}],"prizes":[]}""");
        _app.RebuildLobby();
        Assert.False(_app.Sees("daily-tasks/red-mark"));

        _app.Wire.Fail(RequestType.GetUserTask);
        _app.RebuildLobby();
        Assert.False(_app.Sees("LobbyScreen/daily-tasks"));
    }

    [Fact]
    public void A_level_up_covers_the_lobby_only_until_its_popups_are_gone()
    {
        _app.Wire.Answer(RequestType.CheckLevelUp, LevelUps);
        _app.RebuildLobby();
        Assert.Equal(3, _app.Get<UserService>().Level.Value);
        Assert.False(_app.Sees("junior"));

        // One call is enough to bring the lobby back, although LevelUps opens two popups.
        _app.Get<PopupsManager>().HidePopup<LevelUpPopup>();
        _app.Wait(1);

        Assert.True(_app.CanPress("junior/play"));
    }

    /// <summary>
    /// The level is still taken over from the record; an empty prize list and a missing one both
    /// count as nothing to show.
    /// </summary>
    [Theory]
    [InlineData("""[{"level":4,"prize":[]}]""")]
    [InlineData("""[{"level":4}]""")]
    public void A_level_up_without_a_prize_leaves_the_lobby_in_view(string answer)
    {
        _app.Wire.Answer(RequestType.CheckLevelUp, answer);
        _app.RebuildLobby();

        Assert.Equal(4, _app.Get<UserService>().Level.Value);
        Assert.True(_app.CanPress("junior/play"));
    }

    /// <summary>
    /// In each answer the incomplete record stands before a complete one, so a handler that gave up
    /// at the first would lose the second. The popups come from four separate requests, and their
    /// names are sorted so that the order of arrival does not matter.
    /// </summary>
    [Fact]
    public void A_record_that_lacks_its_details_is_passed_over_and_takes_nothing_after_it_along()
    {
        _app.Wire.Answer(RequestType.GetUserNotifications, """{"friend":[{"type":1},{"user":{"userId":7},"type":1}]}""");
        _app.Wire.Answer(RequestType.CheckLevelUp, """[{"level":2},{"level":3,"prize":[{"type":"gold"}]}]""");
        _app.Wire.Answer(
            RequestType.GetPopup, """{"popup":[{"_id":"f","type":"racing"},{"_id":"a","type":"racing","parameters":{"type":2}}]}""");
        _app.Wire.Answer(
            RequestType.NewFriendCheckPopups,
            """{"data":[{"_id":"b","type":"friendInvitation"},{"_id":"d","type":"friendInvitation","parameters":{}}]}""");

        _app.RebuildLobby();

        Assert.Equal(
            [nameof(LevelUpPopup), nameof(NewFriendRequestPopup), nameof(NotificationPopup), nameof(RacingEndedPopup)],
            _app.OpenPopupKinds.Select(kind => kind.Name).Order());
    }

    [Fact]
    public void A_newcomer_is_not_asked_for_a_rating()
    {
        // Without this key the player counts as new. With the key left in place, the same answer
        // opens a RateUsPopup in WaitingRecords.
        _app.Preferences.DeleteKey(ProfileTutorial.ShownKey);
        _app.Wire.Answer(RequestType.ShowRateUs, """{"show":true}""");

        _app.RebuildLobby();

        Assert.Empty(_app.OpenPopupKinds);
    }

    /// <summary>
    /// Two pushes but one request: the first arrives in the lobby and is followed, the second
    /// arrives in the store and is not.
    /// </summary>
    [Fact]
    public void The_server_can_call_for_the_notifications_while_the_lobby_is_current()
    {
        _app.Wire.Requests.Clear();
        _app.PushToUser(WebSocketEvents.CheckNotification, "{}");
        _app.Press("store/play");
        _app.Wait(1);
        _app.PushToUser(WebSocketEvents.CheckNotification, "{}");
        _app.Wait(1);

        Assert.Single(_app.Wire.RequestsOf(RequestType.GetUserNotifications));
    }

    private static Type[] Twice<TPopup>() => [typeof(TPopup), typeof(TPopup)];
}
