/*
 * Checks how tournaments are joined, scored and paid out, through the requests and socket events
 * of two signed-in players. xUnit builds a new instance for each test, so each starts with a fresh
 * server and takes the first active tournament as _cup. Games are played with _server.Beat after
 * JoinBoth, and their effect is read from the scoreboard, the result popups or the answer to a
 * search. Order matters, because reading a result can use it up.
 */
using System.Net;

namespace Zelk.LocalServer.Tests.Events;

public sealed class TournamentTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _ann;
    private readonly TestPlayer _ben;
    private readonly GetTournamentItemBody _cup;

    public TournamentTests()
    {
        (_ann, _ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));
        _cup = List.activeTournaments![0];
    }

    /// <summary>
    /// Asks the server anew at each use, so the joined flags are current, while _cup keeps the
    /// state it had in the constructor.
    /// </summary>
    private GetTournamentItemBodyList List => _ann.Get<GetTournamentsResponseBody>(RequestType.TournamentsActive).data!;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Only_a_running_tournament_of_the_players_level_can_be_joined()
    {
        Assert.Equal(HttpStatusCode.Forbidden, Join(_ann, List.endedTournaments![0].id));
        Assert.Equal(HttpStatusCode.Forbidden, Join(_ann, List.upcomingTournaments![0].id));
        // A new account is at level 1, so this entry is refused for its level although it is
        // running.
        Assert.Equal(HttpStatusCode.Forbidden, Join(_ann, List.activeTournaments!.First(entry => entry.minLvl > 1).id));
        Assert.Equal(HttpStatusCode.NotFound, Join(_ann, int.MaxValue - 6));
        Assert.Equal(HttpStatusCode.NotFound, Join(_ann, -9));
        Assert.Equal(HttpStatusCode.OK, Join(_ann, _cup.id));

        Assert.Equal([_cup.id], List.activeTournaments!.Where(entry => entry.joined).Select(entry => entry.id));
    }

    [Fact]
    public void Games_count_on_the_scoreboard_until_all_are_played()
    {
        // Reason 0 comes both before joining and, once joined, for a search in "classic" with the
        // same tournament.
        Assert.Equal((false, 0), AnswerToSearch("junior"));
        JoinBoth();
        Assert.Equal((false, 0), AnswerToSearch("classic"));

        for (var game = 0; game < _cup.maxGames; game++)
            _server.Beat(_ann, _ben, _cup.id);
        // Joining again after the last game must not reset the row: the five games and 50 points
        // have to stay.
        Join(_ann, _cup.id);

        var rows = _ann.Get<GetTournamentLeaderboardResponseBody>(RequestType.TournamentLeaderboard, $"?tournamentId={_cup.id}");
        var (first, last) = (rows.data!.leaderboard![0], rows.data.leaderboard[^1]);
        // Five wins at 10 points each make 50, and the loser's five games make 0.
        Assert.Equal((_ann.Id, 1, 50, 5), (first.userId, first.position, first.score, first.playedGames));
        Assert.Equal((_ben.Id, 0, 5), (last.userId, last.score, last.playedGames));
        Assert.Equal(10, _ann.Last<RoundEndBody>(WebSocketEvents.RoundEnd).tournament!.winnerScore);
        Assert.Equal((false, 4), AnswerToSearch("junior"));
    }

    [Fact]
    public void An_ended_tournament_pays_its_winner_once_and_tells_a_loser_once()
    {
        JoinBoth();
        for (var game = 0; game < _cup.maxGames; game++)
            _server.Beat(_ann, _ben, _cup.id);
        Assert.Empty(ResultsOf(_ann));

        _server.SkipDays(1, _ann, _ben);

        // Ann has used up her games too, which gives reason 4 while the cup runs, but its end
        // takes precedence with 3.
        Assert.Equal((false, 3), AnswerToSearch("junior"));
        // One reading uses up the loser's notice, while the winner's result stays through two
        // readings and goes only with the claim.
        Assert.Equal(0, Assert.Single(ResultsOf(_ben)).prize);
        Assert.Empty(ResultsOf(_ben));
        Assert.Single(ResultsOf(_ann));
        var result = Assert.Single(ResultsOf(_ann));
        Assert.Equal((1, 50, _cup.name), (result.position, result.score, result.name));
        _ann.ClaimsOnce(
            RequestType.TournamentPopupsClaim, new GetTournamentClaimRequestBody { popupId = result._id }, gold: 1500);
        Assert.Empty(ResultsOf(_ann));
    }

    private static HttpStatusCode Join(TestPlayer player, int id) =>
        player.Request(RequestType.TournamentJoin, new GetTournamentJoinRequestBody { tournamentId = id }).Status;

    private static List<GetTournamentPopupItemBody> ResultsOf(TestPlayer player) =>
        player.Get<GetTournamentPopupResponseBody>(RequestType.TournamentPopups).data!;

    private void JoinBoth()
    {
        Join(_ann, _cup.id);
        Join(_ben, _cup.id);
    }

    private (bool IsAllowed, int Reason) AnswerToSearch(string roomType)
    {
        _ann.Search(roomType, _cup.id);
        var answer = _ann.Last<AllowPlayBody>(WebSocketEvents.AllowPlay);
        return (answer.allowPlay, answer.message);
    }
}
