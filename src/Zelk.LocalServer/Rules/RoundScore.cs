namespace Zelk.LocalServer.Rules;

/// <summary>What one seat gathered in a round.</summary>
public sealed record Takings(int CardPoints, int Tricks, IReadOnlyList<Declaration> Declarations)
{
    public int DeclaredPoints => Declarations.Sum(declaration => declaration.Points);

    public int Total => CardPoints + DeclaredPoints;
}

/// <summary>The outcome of a round: the seat that won it and the game points of both seats.</summary>
public sealed record RoundScore(int Winner, bool IsCapot, IReadOnlyList<int> Points)
{
    private const int CapotPoints = 250;

    public static RoundScore Of(IReadOnlyList<Takings> seats, int taker)
    {
        var defender = Seat.Opposite(taker);
        var isCapot = seats.Any(seat => seat.Tricks == 0);
        if (isCapot)
            return AllTo(seats[taker].Tricks > 0 ? taker : defender, CapotPoints + seats.Sum(seat => seat.DeclaredPoints));
        if (seats[taker].Total <= seats[defender].Total)
            return AllTo(defender, seats.Sum(seat => seat.Total));
        return new RoundScore(taker, isCapot, [.. seats.Select(seat => InTens(seat.Total))]);

        RoundScore AllTo(int winner, int points) =>
            new(winner, isCapot, [.. Seat.Both.Select(seat => seat == winner ? InTens(points) : 0)]);
    }

    /// <summary>A tenth of the points, rounded up from a remainder of six.</summary>
    private static int InTens(int points) => (points + 4) / 10;
}
