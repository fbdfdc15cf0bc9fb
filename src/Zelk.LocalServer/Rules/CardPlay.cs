namespace Zelk.LocalServer.Rules;

/// <summary>The eight tricks of one round. A move out of turn or against the rules is refused and changes nothing.</summary>
public sealed class CardPlay
{
    private const int LastTrickPoints = 10;
    private const int CardsPerTrick = 2;

    private readonly int _firstLeader;
    private readonly List<Card>[] _hands;
    private readonly Declaration?[] _zelks;
    private readonly List<Declaration>[] _declared = [[], []];
    private readonly bool[] _declined = new bool[2];
    private readonly int[] _points = new int[2];
    private readonly int[] _tricks = new int[2];
    private readonly List<Card> _played = [];

    public CardPlay(Deal deal, Contract contract, int firstLeader)
    {
        Contract = contract;
        Turn = _firstLeader = firstLeader;
        _hands = [[.. deal.FirstSeat], [.. deal.SecondSeat]];
        if (contract.WithTurnedCard)
            _hands[contract.Taker][^1] = deal.Turned;
        _zelks = [.. _hands.Select(hand => Declaration.ZelkIn(hand, Trump))];
    }

    public Contract Contract { get; }

    /// <summary>The seat to play; after the last card, the one that took the last trick.</summary>
    public int Turn { get; private set; }

    public IReadOnlyList<Card> Played => _played;

    /// <summary>The card that waits for an answer, if a trick is open.</summary>
    public Card? Led => _played.Count % CardsPerTrick == 1 ? _played[^1] : null;

    public bool IsOver => _hands.All(hand => hand.Count == 0);

    public IReadOnlyList<Card> ValidCards
    {
        get
        {
            var hand = _hands[Turn];
            if (Led is not { } led)
                return [.. hand];

            Predicate<Card>[] duties =
            [
                card => led.Suit == Trump && card.Beats(led, Trump),
                card => card.Suit == led.Suit,
                card => card.Suit == Trump,
            ];
            return duties.Select(hand.FindAll).FirstOrDefault(cards => cards.Count > 0) ?? [.. hand];
        }
    }

    /// <summary>
    /// The sequences that the seat to play may still declare, which it can only do before its first card and once it has
    /// neither declared nor declined.
    /// </summary>
    public IReadOnlyList<Declaration> Declarable =>
        _played.Count < CardsPerTrick && _declared[Turn].Count == 0 && !_declined[Turn]
            ? Declaration.SequencesIn(_hands[Turn])
            : [];

    /// <summary>The seat with the best declared sequence; between equals, the one that led the round.</summary>
    public int? BestDeclarer => Seat.Both
        .SelectMany(seat => _declared[seat], (seat, sequence) => (Seat: seat, Standing: sequence.Standing(Trump)))
        .OrderBy(entry => (entry.Standing, entry.Seat == _firstLeader))
        .Select(entry => (int?)entry.Seat)
        .LastOrDefault();

    private Suit Trump => Contract.Trump;

    public IReadOnlyList<Card> Hand(int seat) => _hands[seat];

    public IReadOnlyList<Declaration> DeclaredBy(int seat) => _declared[seat];

    public Takings TakingsOf(int seat)
    {
        List<Declaration> counted = seat == BestDeclarer ? [.. _declared[seat]] : [];
        if (_zelks[seat] is { } zelk)
            counted.Add(zelk);
        return new Takings(_points[seat], _tricks[seat], counted);
    }

    /// <summary>What its holder says on playing this card: "zelk" for the first of the pair, "rezelk" for the second.</summary>
    public string? ZelkWordFor(Card card) => _zelks.FirstOrDefault(zelk => zelk?.Cards.Contains(card) == true) switch
    {
        null => null,
        var zelk => _played.Find(zelk.Cards.Contains) == card ? "zelk" : "rezelk",
    };

    public bool TryDeclare(int seat)
    {
        if (seat != Turn || Declarable.Count == 0)
            return false;

        _declared[seat] = [.. Declarable];
        return true;
    }

    /// <summary>Gives up the seat's sequences for this round, which it can do only while it could declare them.</summary>
    public bool TryDecline(int seat)
    {
        if (seat != Turn || Declarable.Count == 0)
            return false;

        _declined[seat] = true;
        return true;
    }

    public bool TryPlay(int seat, Card card)
    {
        if (seat != Turn || !ValidCards.Contains(card))
            return false;

        var led = Led;
        _hands[seat].Remove(card);
        _played.Add(card);
        Turn = Seat.Opposite(seat);
        if (led is { } first)
            CloseTrick(card.Beats(first, Trump) ? seat : Turn, first.Points(Trump) + card.Points(Trump));
        return true;
    }

    private void CloseTrick(int winner, int points)
    {
        Turn = winner;
        _tricks[winner]++;
        _points[winner] += points + (IsOver ? LastTrickPoints : 0);
    }
}
