namespace Zelk.LocalServer.Rules;

/// <summary>What a bazar settled: who plays which trumps, and whether the turned card goes with it.</summary>
public sealed record Contract(int Taker, Suit Trump, bool WithTurnedCard);

/// <summary>The bidding of one round. A talk that is out of turn or against the rules is refused and changes nothing.</summary>
public sealed class Bazar(Card turned, int firstTalker)
{
    private const int TalksOnTurnedSuit = 2;
    private const int MaxTalks = 4;

    public int Talks { get; private set; }

    public Contract? Contract { get; private set; }

    public bool AllPassed => Talks == MaxTalks;

    public int Turn => (firstTalker + Talks) % 2;

    public bool MayPass => IsOpen && !(Talks == 1 && turned.Rank == Rank.Jack);

    public IReadOnlyList<Suit> ValidSuits => !IsOpen ? []
        : Talks < TalksOnTurnedSuit ? [turned.Suit]
        : [.. Enum.GetValues<Suit>().Where(suit => suit != turned.Suit)];

    private bool IsOpen => Contract is null && !AllPassed;

    public bool TryPass(int seat)
    {
        if (seat != Turn || !MayPass)
            return false;

        Talks++;
        return true;
    }

    public bool TryTake(int seat, Suit suit, bool asksForTurnedCard)
    {
        if (seat != Turn || !ValidSuits.Contains(suit))
            return false;

        Contract = new Contract(seat, suit, asksForTurnedCard || suit == turned.Suit);
        return true;
    }
}
