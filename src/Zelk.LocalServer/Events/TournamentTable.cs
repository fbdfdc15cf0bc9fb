namespace Zelk.LocalServer.Events;

/// <summary>A table at which tournament games are played, and the points that they bring.</summary>
internal sealed record TournamentTable(TableType Type, int WinnerPoints, int LoserPoints)
{
    public static TournamentTable Junior { get; } = new(TableType.Junior, WinnerPoints: 10, LoserPoints: 2);

    // The opening levels are the ones that the client prints on a locked table.
    public static IReadOnlyList<TournamentTable> All { get; } =
    [
        Junior,
        new(TableType.Classic with { MinLevel = 20 }, WinnerPoints: 20, LoserPoints: 4),
        new(TableType.Rich with { MinLevel = 50 }, WinnerPoints: 40, LoserPoints: 8),
    ];

    public static TournamentTable? Named(string name) => All.FirstOrDefault(table => table.Type.Name == name);

    public GetTournamentRoomsItemBody EntryFor(Account account, int position) => new()
    {
        _id = Type.Name,
        type = Type.Name,
        name = Type.Name,
        title = Type.Name,
        position = position,
        lobbyOrder = position,
        available = true,
        visibility = true,
        availableForUser = account.Level >= Type.MinLevel,
        minLevel = Type.MinLevel,
        bet = Type.Price.Gold,
        currency = CurrencyNames.Gold,
        scoreEnd = Type.TargetScore,
        xp = Type.WinnerXp,
        tournamentScore = WinnerPoints,
        reward = new() { winner = new() { gold = Type.Price.Gold, xp = Type.WinnerXp }, loser = new() { xp = Type.LoserXp } },
    };
}
