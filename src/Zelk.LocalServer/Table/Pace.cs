namespace Zelk.LocalServer;

/// <summary>
/// How a turn is timed around the client's animations: how long until the player's clock starts, and how long a computer
/// player lets the other one look before it moves.
/// </summary>
internal sealed record Pace(TimeSpan ClockStart, TimeSpan ComputerMove)
{
    public static TimeSpan TurnTime { get; } = TimeSpan.FromSeconds(20);

    public static Pace AfterMove { get; } = new(TimeSpan.Zero, TimeSpan.FromSeconds(1.5));

    /// <summary>The finished trick lies on the table for a second before it flies off.</summary>
    public static Pace AfterTrick { get; } = new(TimeSpan.Zero, TimeSpan.FromSeconds(2));

    public static Pace AfterDeal { get; } = new(TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(4));

    /// <summary>The first clock of a game does not start before the cards have flown.</summary>
    public static Pace AfterFirstDeal { get; } = new(TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(4));

    public static Pace AfterRound { get; } = new(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(11));
}
