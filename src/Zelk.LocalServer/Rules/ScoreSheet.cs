namespace Zelk.LocalServer.Rules;

/// <summary>How clearly a game was won, numbered as on the wire.</summary>
public enum WinGrade { Plain, Big, Mega }

/// <summary>The finished rounds of a game and who, if anyone, has won it.</summary>
public sealed class ScoreSheet(int target)
{
    private readonly List<RoundScore> _rounds = [];

    public int? Winner => Seat.Both
        .Where(seat => Total(seat) >= target && Total(seat) > Total(Seat.Opposite(seat)))
        .Select(seat => (int?)seat)
        .SingleOrDefault();

    /// <summary>A win is big when the loser stayed below half the target, and mega when the loser never scored.</summary>
    public WinGrade Grade => Winner is not { } winner ? WinGrade.Plain : Total(Seat.Opposite(winner)) switch
    {
        0 => WinGrade.Mega,
        var points when points * 2 < target => WinGrade.Big,
        _ => WinGrade.Plain,
    };

    public int Total(int seat) => _rounds.Sum(round => round.Points[seat]);

    public void Record(RoundScore round) => _rounds.Add(round);
}
