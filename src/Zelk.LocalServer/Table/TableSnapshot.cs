using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer;

/// <summary>The true state of a running game from one player's side, with cards as their codes.</summary>
public sealed record TableSnapshot
{
    public required string RoomId { get; init; }

    public required int OpponentId { get; init; }

    /// <summary>Counts every deal of the game from 1, also those that ended in four passes.</summary>
    public required int DealNumber { get; init; }

    public required bool IsMyTurn { get; init; }

    /// <summary>The "state" that the next move has to carry: the talks made in the bazar, then the cards played.</summary>
    public required int State { get; init; }

    public required IReadOnlyList<string> Hand { get; init; }

    public required IReadOnlyList<string> OpponentHand { get; init; }

    public required string TurnedCard { get; init; }

    public required Suit? Trump { get; init; }

    public required string? LedCard { get; init; }

    /// <summary>What the player may do now; all empty or false on the opponent's turn.</summary>
    public required IReadOnlyList<string> ValidCards { get; init; }

    public required IReadOnlyList<Suit> ValidSuits { get; init; }

    public required bool MayPass { get; init; }

    public required bool MayDeclare { get; init; }

    public required (int Own, int Opponent) RoundPoints { get; init; }

    public required (int Own, int Opponent) Score { get; init; }

    /// <summary>How long until the server moves for the person whose turn it is.</summary>
    public required TimeSpan TimeLeft { get; init; }

    public bool IsBazar => Trump is null;
}
