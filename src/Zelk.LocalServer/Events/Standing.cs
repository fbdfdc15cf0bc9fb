namespace Zelk.LocalServer.Events;

/// <summary>A player's line on a scoreboard.</summary>
internal sealed record Standing(int Place, Account Account, EventScore Score)
{
    /// <summary>Ranks everyone who has a score. Of two with equal points, the one who needed fewer games is ahead.</summary>
    public static List<Standing> Rank(IEnumerable<Account> accounts, Func<Account, EventScore?> scoreOf) =>
    [
        .. accounts
            .Select(account => scoreOf(account) is { } score ? new Standing(0, account, score) : null)
            .OfType<Standing>()
            .OrderByDescending(standing => standing.Score.Points)
            .ThenBy(standing => standing.Score.Games)
            .Select((standing, index) => standing with { Place = index + 1 }),
    ];
}
