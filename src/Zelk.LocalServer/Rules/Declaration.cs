namespace Zelk.LocalServer.Rules;

/// <summary>A combination that scores: a sequence in one suit, or the king and queen of trumps.</summary>
public sealed record Declaration(string Name, int Points, IReadOnlyList<Card> Cards)
{
    private const int TierceLength = 3;

    public bool IsZelk => Cards.Count < TierceLength;

    public static List<Declaration> SequencesIn(IEnumerable<Card> hand) =>
    [
        .. hand.OrderBy(card => (card.Suit, card.Rank))
            // Along an unbroken run, rank and position grow together.
            .Select((card, position) => (Card: card, Run: (card.Suit, (int)card.Rank - position)))
            .GroupBy(entry => entry.Run, entry => entry.Card)
            .Where(run => run.Count() >= TierceLength)
            .Select(run => run.Count() == TierceLength ? new Declaration("tierce", 20, [.. run]) : new("quarte", 50, [.. run])),
    ];

    public static Declaration? ZelkIn(IEnumerable<Card> hand, Suit trump) =>
        hand.Where(card => card.IsHalfOfZelk(trump)).ToList() is [_, _] pair ? new Declaration("zelk", 20, pair) : null;

    /// <summary>Orders sequences: the longer one wins, then the one that reaches higher, then the one in trumps.</summary>
    public (int Length, Rank Top, bool InTrumps) Standing(Suit trump) => (Cards.Count, Cards[^1].Rank, Cards[0].Suit == trump);
}
