/*
 * Defines the recurring tournaments and ties them to the calendar. A series and a season make a
 * Tournament, and its id is enough for Find to rebuild both. Scores and results refer to
 * tournaments by this id, so changing the Id or Days of a series gives ids already handed out
 * another meaning.
 */
namespace Zelk.LocalServer.Events;

/// <summary>A tournament that starts anew whenever it ends.</summary>
internal sealed record TournamentSeries(
    int Id, Phrase Name, string Logo, int Days, int MaxGames, int MinLevel, PrizeRange[] Prizes)
{
    public static IReadOnlyList<TournamentSeries> All { get; } =
    [
        new(1, new("Evening Cup", "Երեկոյան գավաթ", "Coupe du soir", "Вечерний кубок"), "evening-cup",
            Days: 1, MaxGames: 5, MinLevel: 1,
            [new(1, 1, 1500, Xp: 100), new(2, 2, 800, Xp: 60), new(3, 3, 500, Xp: 40), new(4, 8, 200, Xp: 20)]),
        new(2, new("Royal League", "Արքայական լիգա", "Ligue royale", "Королевская лига"), "royal-league",
            Days: 7, MaxGames: 20, MinLevel: 1,
            [new(1, 1, 6000, VipDays: 7), new(2, 2, 3000, VipDays: 3), new(3, 3, 2000, Xp: 150), new(4, 10, 500, Xp: 50)]),
        new(3, new("Midnight Open", "Կեսգիշերային մրցաշար", "Open de minuit", "Полуночный турнир"), "midnight-open",
            Days: 2, MaxGames: 8, MinLevel: 2,
            [new(1, 1, 2500, Xp: 150), new(2, 3, 1000, Xp: 80), new(4, 6, 400, Xp: 30)]),
        new(4, new("Diamond Masters", "Ադամանդե վարպետներ", "Maîtres du diamant", "Бриллиантовые мастера"), "diamond-masters",
            Days: 14, MaxGames: 30, MinLevel: 5,
            [new(1, 1, 20000, VipDays: 30), new(2, 3, 8000, VipDays: 14), new(4, 10, 2000, Xp: 200)]),
    ];

    /// <summary>
    /// For the Evening Cup this is 1500 + 800 + 500 + 5 * 200 = 3800.
    /// </summary>
    public int Fund => Prizes.Sum(range => range.Total);

    /// <summary>The running tournament, or the one so many seasons after it.</summary>
    public Tournament At(DateTimeOffset now, int seasonsLater = 0) =>
        new(this, Season.OfDays(Days, Season.OfDays(Days, now).Number + seasonsLater));
}

/// <summary>One season of a series. Its id tells both.</summary>
internal sealed record Tournament(TournamentSeries Series, Season Season)
{
    /// <summary>
    /// The last digit is the series and the rest the season: season 2900 of series 2 is 29002.
    /// Series ids must therefore stay below 10.
    /// </summary>
    private const int IdsPerSeason = 10;

    /// <summary>
    /// Within a series the ids grow with the seasons, which lets Find compare ids to refuse seasons
    /// beyond the next one.
    /// </summary>
    public int Id => (Season.Number * IdsPerSeason) + Series.Id;

    /// <summary>The tournament of an id, unless it has not been announced yet.</summary>
    public static Tournament? Find(int? id, DateTimeOffset now) =>
        id is { } number
        && TournamentSeries.All.FirstOrDefault(series => series.Id == number % IdsPerSeason) is { } series
        && number <= series.At(now, seasonsLater: 1).Id
            ? new Tournament(series, Season.OfDays(series.Days, number / IdsPerSeason))
            : null;
}
