/*
 * Checks the events that run beside the games: daily tasks, leaderboards and the race. Ann gains
 * progress by beating Ben, SkipDays() moves the clock to the end of a day, a board or a race, and
 * the prize is then claimed. The server keeps its data in a temporary folder, and most tests
 * restart it before reading results, so progress and unclaimed prizes must have been saved.
 * ClaimsOnce() checks the sum paid and that a second claim is refused.
 */
using System.Net;

namespace Zelk.LocalServer.Tests.Events;

public sealed class StandingEventsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelk-events-");
    private readonly TestServer _server;
    private readonly TestPlayer _ann;
    private readonly TestPlayer _ben;

    public StandingEventsTests()
    {
        _server = new TestServer(dataFolder: _folder.FullName);
        (_ann, _ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));
    }

    /// <summary>
    /// Asks the server anew at every use, as do the properties below, so two readings in one test
    /// can differ.
    /// </summary>
    private RacingData Race => _ann.Get<RacingResponseBody>(RequestType.Racing).data!;

    private List<GetPopup> RacePopups =>
        _ann.Post<GetPopupResponseBody>(RequestType.GetPopup, new GetPopupRequestBody { type = "racing" }).popup!;

    private List<LeaderboardRewardData> BoardPrizes =>
        _ann.Get<GetLeaderboardPopupResponseBody>(RequestType.GetLeaderboardRewards).data!;

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Daily_tasks_follow_the_games_pay_once_and_start_over_the_next_day()
    {
        _server.Beat(_ann, _ben);
        _server.Beat(_ann, _ben);
        _server.Restart();

        var tasks = TasksOf(_ann);
        Assert.Equal([2, 1, 0, 0, 1], tasks.tasks!.Select(task => task.progress));
        // Ben was in the same two games but walked away from both, and that must count for
        // nothing.
        Assert.All(TasksOf(_ben).tasks!, task => Assert.Equal(0, task.progress));
        // The first task stands at 2 and is not among the prizes, so claiming it must be refused.
        var unreached = new ClaimPrizeRequestBody { taskId = tasks.tasks![0].id };
        Assert.Equal(HttpStatusCode.NotFound, _ann.Request(RequestType.claimPrize, unreached).Status);
        var prize = Assert.Single(tasks.prizes!);
        _ann.ClaimsOnce(RequestType.claimPrize, new ClaimPrizeRequestBody { taskId = prize.taskId }, prize.amount);

        _server.SkipDays(1);
        Assert.All(TasksOf(_ann).tasks!, task => Assert.Equal(0, task.progress));
    }

    [Fact]
    public void A_closed_board_pays_the_place_reached_and_the_next_one_starts_without_the_player()
    {
        Assert.False(Board("weekly").isInLeaderboard);
        for (var game = 0; game < 22; game++)
            _server.Beat(_ann, _ben);
        Assert.Equal(_ann.Id, Board("weekly").leaderboard![0].userData!.userId);
        // Leading the board is not enough: there is no prize until the week has closed.
        Assert.Empty(BoardPrizes);

        _server.SkipDays(7, _ann, _ben);
        _server.Restart();

        // Seven days close the weekly board only. Ann is absent from the new one but keeps her
        // place on the other two.
        Assert.Equal([false, true, true], new[] { "weekly", "monthly", "global" }.Select(name => Board(name).isInLeaderboard));
        var prize = Assert.Single(BoardPrizes);
        Assert.Equal(1, prize.position);
        _ann.ClaimsOnce(
            RequestType.PostLeaderboardClaimReward, new PostLeaderboardClaimReward { popupId = prize._id }, gold: 2000);
        Assert.Empty(BoardPrizes);
    }

    [Theory]
    [InlineData(0, 1, 2000, 10)]
    [InlineData(1.5, 2, 1000, 5)]
    public void Reaching_the_goal_wins_the_place_behind_the_rivals_who_were_faster(double days, int place, int gold, int tickets)
    {
        Assert.Empty(RacePopups);
        _server.SkipDays(days, _ann, _ben);
        var goal = Race.racing!.goal;
        // Race is fetched again in each round, so the loop ends as soon as a win brings the level
        // to the goal. The goal was read beforehand, as the next race has a different one.
        while (Race.racingUsers![0].currentLevel < goal)
            _server.Beat(_ann, _ben);
        // The place is settled when the goal is reached, so the days that follow must not let
        // rivals push Ann down.
        _server.SkipDays(5, _ann, _ben);
        _server.Restart();

        var popup = Assert.Single(RacePopups);
        Assert.Equal((1, place), (popup.parameters!.type, popup.parameters.position));
        _ann.ClaimsOnce(RequestType.ClaimPopup, new ClaimPopupRequestBody { popupId = popup._id }, gold, tickets);
        // Claiming the prize brings a popup of another type, and the race now shown has a goal
        // higher by 3.
        Assert.Equal(0, Assert.Single(RacePopups).parameters!.type);
        Assert.Equal(goal + 3, Race.racing!.goal);
    }

    [Fact]
    public void A_race_that_runs_out_ends_without_a_prize()
    {
        _server.SkipDays(4, _ann, _ben);

        var popup = Assert.Single(RacePopups);
        Assert.Equal((2, 0), (popup.parameters!.type, Race.racing!.endDate));
        // The popup pays nothing, but it still has to be claimed, and that works only once.
        _ann.ClaimsOnce(RequestType.ClaimPopup, new ClaimPopupRequestBody { popupId = popup._id }, gold: 0);
    }

    private static GetDailyTasksResponseBody TasksOf(TestPlayer player) =>
        player.Get<GetDailyTasksResponseBody>(RequestType.GetUserTask);

    private LeaderboardData Board(string name) =>
        _ann.Get<LeaderboardResponse>(RequestType.GetLeaderboard, $"?leaderboardType={name}").data!;
}
