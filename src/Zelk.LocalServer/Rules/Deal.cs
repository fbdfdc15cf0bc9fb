namespace Zelk.LocalServer.Rules;

/// <summary>The cards of one round: eight for each seat, five of them before the bazar, and the one turned up.</summary>
public sealed record Deal(IReadOnlyList<Card> FirstSeat, IReadOnlyList<Card> SecondSeat, Card Turned)
{
    public const int BazarHandSize = 5;
    public const int FullHandSize = 8;

    public static Deal Shuffled(Random random) => Stacked("", "", null, random);

    /// <summary>A deal that starts with the given card codes; what they leave open is drawn from the rest of the deck.</summary>
    public static Deal Stacked(string firstSeat, string secondSeat, char? turned, Random random)
    {
        var chosen = $"{firstSeat}{secondSeat}{turned}".Select(Card.Parse).ToList();
        if (chosen.Distinct().Count() < chosen.Count || Math.Max(firstSeat.Length, secondSeat.Length) > FullHandSize)
            throw new ArgumentException("A deal holds each card once and at most eight for a seat.");

        var rest = Card.Deck.Except(chosen).ToArray();
        random.Shuffle(rest);
        var stock = new Queue<Card>(rest);
        return new Deal(Filled(firstSeat), Filled(secondSeat), turned is { } code ? Card.Parse(code) : stock.Dequeue());

        List<Card> Filled(string codes) =>
            [.. codes.Select(Card.Parse), .. Enumerable.Range(0, FullHandSize - codes.Length).Select(_ => stock.Dequeue())];
    }

    public IReadOnlyList<Card> For(int seat) => seat == 0 ? FirstSeat : SecondSeat;

    public Deal WithSeatsSwapped() => new(SecondSeat, FirstSeat, Turned);
}
