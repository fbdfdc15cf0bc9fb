/*
 * Keeps a score per player, board and season, and turns closed seasons into prizes. A finished
 * game adds its experience to the running season of each board. Nothing runs when a season ends:
 * the player's next request for prizes finds their entries from past seasons, ranks those seasons
 * and stores what was won until it is claimed. Scores of computer players are not read from
 * entries but worked out whenever standings are needed.
 */
namespace Zelk.LocalServer.Events;

/// <summary>Ranks the players by the experience that their games brought in a week, in a month and ever.</summary>
internal sealed class Leaderboards(ServerContext server) : IServerFeature
{
    private const int DaysInWeek = 7;
    private const int BestComputerPointsPerDay = 120;
    private static readonly TableType Junior = TableType.Junior;
    private static readonly Season AllTime = new(0, DateTimeOffset.MinValue, DateTimeOffset.MaxValue);
    private static readonly LeaderboardTabState[] Boards = Enum.GetValues<LeaderboardTabState>();

    public void Register()
    {
        server.Routes.Get(RequestType.GetLeaderboard, Show);
        server.Routes.Get(RequestType.GetLeaderboardRewards, call => PendingPrizes(call.Account));
        server.Routes.Post<PostLeaderboardClaimReward>(
            RequestType.PostLeaderboardClaimReward, (call, claim) => Claim(call.Account, claim.popupId));
        server.Rooms.GameFinished += Count;
    }

    /// <summary>
    /// Settle takes the first range that covers a place, so ranges must not overlap. Weekly places
    /// 4 to 10 win 200 each; place 11 finds no range, and a board without ranges pays nothing.
    /// </summary>
    private static PrizeRange[] PrizesOf(LeaderboardTabState board) => board switch
    {
        LeaderboardTabState.weekly => [new(1, 1, 2000), new(2, 2, 1200), new(3, 3, 800), new(4, 10, 200)],
        LeaderboardTabState.monthly => [new(1, 1, 8000), new(2, 2, 5000), new(3, 3, 3000), new(4, 10, 800)],
        _ => [],
    };

    /// <summary>The season of the given number, or else the running one.</summary>
    private Season SeasonOf(LeaderboardTabState board, int? number = null) => (board, number) switch
    {
        (LeaderboardTabState.weekly, { } week) => Season.OfDays(DaysInWeek, week),
        (LeaderboardTabState.weekly, _) => Season.OfDays(DaysInWeek, server.Now),
        (LeaderboardTabState.monthly, { } month) => Season.OfMonth(month),
        (LeaderboardTabState.monthly, _) => Season.OfMonth(server.Now),
        _ => AllTime,
    };

    private object Show(WebCall call)
    {
        // The type must equal the name of a board, case included, so a number or a missing type is
        // a bad request.
        if (Array.FindAll(Boards, board => $"{board}" == call.Query("leaderboardType")) is not [var asked])
            return ServerResponse.BadRequest;

        var standings = StandingsOf(asked, SeasonOf(asked));
        var rewards = PrizesOf(asked)
            .Select(range => new RewardsData { min = range.First, max = range.Last, amount = range.Gold });
        return new LeaderboardResponse().With(new LeaderboardData
        {
            isInLeaderboard = standings.Exists(standing => standing.Account == call.Account),
            leaderboard = standings.ConvertAll(RowOf),
            leaderboardRewards = new() { _id = $"{asked}", type = $"{asked}", rewards = [.. rewards] },
        });
    }

    private Leaderboard RowOf(Standing standing) => new()
    {
        position = standing.Place,
        score = $"{standing.Score.Points}",
        userData = new()
        {
            userId = standing.Account.Id,
            username = standing.Account.Name,
            avatarURL = server.AvatarUrl(standing.Account),
            level = standing.Account.Level,
            vip = standing.Account.IsVip(server.Now),
        },
    };

    private List<Standing> StandingsOf(LeaderboardTabState board, Season season) => Standing.Rank(
        server.Accounts.All, account => account.IsComputer ? ComputerScore(account, season) : ScoreOf(account, board, season));

    /// <summary>
    /// Halfway through a week daysPlayed is 1 + (int)(0.5 * 6) = 4, so a form of 0.5 gives 4 * 120
    /// * 0.5 = 240 points. Games stays 0, which puts a computer player ahead of a person with equal
    /// points. All time has no such pace, so there the wins and losses count, at the junior table's
    /// experience.
    /// </summary>
    private EventScore ComputerScore(Account computer, Season season)
    {
        if (season == AllTime)
            return new EventScore { Points = (computer.Wins * Junior.WinnerXp) + (computer.Losses * Junior.LoserXp) };

        var daysPlayed = 1 + (int)(season.ShareGone(server.Now) * ((season.End - season.Start).Days - 1));
        return new EventScore { Points = (int)Math.Ceiling(daysPlayed * BestComputerPointsPerDay * season.FormOf(computer)) };
    }

    private static EventScore? ScoreOf(Account account, LeaderboardTabState board, Season season) =>
        account.Boards.Find(entry => entry.Board == board && entry.Season == season.Number)?.Score;

    /// <summary>
    /// A player who got no experience is not entered and has no game counted.
    /// </summary>
    private void Count(FinishedGame game)
    {
        foreach (var player in game.People.Where(player => player.Xp > 0))
        {
            foreach (var board in Boards)
                Enter(player.Account, board).AddGame(player.Xp);
        }
    }

    private EventScore Enter(Account account, LeaderboardTabState board)
    {
        // The entry belongs to the season that runs now, so the first game after a season's end
        // opens a new entry and leaves the old one unchanged for Settle.
        var season = SeasonOf(board);
        if (ScoreOf(account, board, season) is not { } score)
            account.Boards.Add(new BoardEntry(board, season.Number, score = new EventScore()));
        return score;
    }

    private GetLeaderboardPopupResponseBody PendingPrizes(Account account)
    {
        // The all-time board keeps season number 0, so its entries never close. The queries are
        // lazy and still run during Settle, which may therefore add to BoardPrizes but not to
        // Boards.
        var closed = account.Boards.Where(entry => entry.Season < SeasonOf(entry.Board).Number);
        foreach (var entry in closed.Where(entry => !entry.Score.IsSettled))
            Settle(account, entry);

        return new GetLeaderboardPopupResponseBody().With(account.BoardPrizes.ConvertAll(prize => new LeaderboardRewardData
        {
            _id = prize.Id,
            type = "leaderboard",
            leaderboardType = $"{prize.Board}",
            user = account.Id,
            position = prize.Place,
            score = prize.Points,
            prize = prize.Gold,
            prizeType = CurrencyNames.Gold,
        }));
    }

    /// <summary>
    /// By now ShareGone is 1 for the entry's season, so the computer players have their full
    /// points. Single relies on the account having a score there, which the entry provides. A place
    /// without a prize is marked as settled too and is not ranked again.
    /// </summary>
    private void Settle(Account account, BoardEntry entry)
    {
        var (board, season, score) = entry;
        var place = StandingsOf(board, SeasonOf(board, season)).Single(standing => standing.Account == account).Place;
        score.IsSettled = true;
        if (Array.Find(PrizesOf(board), range => range.Covers(place)) is { } prize)
            account.BoardPrizes.Add(new BoardPrize($"{board}-{season}", board, place, score.Points, prize.Gold));
    }

    private static object Claim(Account account, string? id) =>
        account.Claim(account.BoardPrizes, id, new LeaderboardClaimRewardResponseBody { success = true });
}
