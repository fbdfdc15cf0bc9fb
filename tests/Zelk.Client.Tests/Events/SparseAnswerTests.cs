/*
 * Walks through the tournament, leaderboard, racing and daily task views while their requests get
 * empty, incomplete or unreadable answers. One path of presses is run for each answer, and it must
 * end in a lobby where a game can still be started.
 */
namespace Zelk.Client.Tests.Events;

public sealed class SparseAnswerTests
{
    /// <summary>
    /// Here the lists do have entries, but the entries lack nearly all fields, which takes the
    /// views further than a missing list would. The position of -4 adds a rank outside the valid
    /// range.
    /// </summary>
    private const string EmptyRecords = """
        {"tasks": [{}], "prizes": [{}], "data": {
          "activeTournaments": [{}], "endedTournaments": [{}], "tournamentRewards": [{}], "config": {"prizes": [{}]},
          "leaderboard": [{}, {"position": 1}, {"position": -4}], "leaderboardRewards": {"rewards": [{}]},
          "racing": {"seen": true}, "racingUsers": [{}]}}
        """;

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"data": {}}""")]
    [InlineData(EmptyRecords)]
    [InlineData("no JSON")]
    public void Every_view_can_be_left_whatever_its_answers_lack(string answer)
    {
        using var app = TestApp.InLobby();
        // The list is opened before the poor answers are set, so that there is a card for Visit to
        // open.
        app.ToTournaments();
        RequestType[] requests =
        [
            RequestType.TournamentsActive, RequestType.TournamentLeaderboard, RequestType.TournamentInfo,
            RequestType.GetLeaderboard, RequestType.Racing,
        ];
        Array.ForEach(requests, request => app.Wire.Answer(request, answer));

        app.Visit();
        PressEach("tournament-tab-info", "tournament-tab-rewards", "TournamentStatisticsView/back", "tournament-tab-ended");
        PressEach("tournament-home");
        app.Wire.Answer(RequestType.GetUserTask, answer);
        PressEach("LobbyScreen/leaderboard", "leaderboard-weekly", "LeaderboardPanel/close");
        PressEach("LobbyScreen/racing", "RacingPanel/close", "LobbyScreen/daily-tasks", "DailyTasksPanel/events-ok");

        Assert.True(app.CanPress("junior/play"));

        void PressEach(params string[] paths)
        {
            foreach (var path in paths)
            {
                app.Press(path);
                app.Wait(1);
            }
        }
    }
}
