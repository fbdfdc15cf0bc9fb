namespace Zelk.LocalServer.Rules;

/// <summary>The two places at a table, numbered 0 and 1.</summary>
public static class Seat
{
    public static IReadOnlyList<int> Both { get; } = [0, 1];

    public static int Opposite(int seat) => 1 - seat;
}
