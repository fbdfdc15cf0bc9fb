namespace Zelk.LocalServer.Rules;

/// <summary>All that the player to move may know: nothing of the other hand or of the stock.</summary>
public sealed record Sight(IReadOnlyList<Card> Hand, IReadOnlyList<Card> Valid, IReadOnlyList<Card> Played, Card? Led, Suit Trump)
{
    public static Sight Of(CardPlay play) =>
        new(play.Hand(play.Turn), play.ValidCards, play.Played, play.Led, play.Contract.Trump);
}

/// <summary>The choices of a computer player, which also moves for a person whose time has run out.</summary>
public static class ComputerPlayer
{
    private const int WorthOfATake = 44;

    /// <summary>The suit to take and whether to ask for the turned card, or null to pass.</summary>
    public static (Suit Suit, bool WithTurnedCard)? ChooseBid(IReadOnlyList<Card> hand, Card turned, Bazar bazar)
    {
        var suit = bazar.ValidSuits.MaxBy(candidate => Worth([.. hand, turned], candidate));
        var worth = Worth([.. hand, turned], suit);
        return worth >= WorthOfATake || !bazar.MayPass ? (suit, worth > Worth(hand, suit)) : null;
    }

    public static Card ChooseCard(Sight sight) => sight.Led is { } led ? Answer(sight, led) : Lead(sight);

    private static int Worth(IReadOnlyList<Card> hand, Suit trump) =>
        hand.Sum(card => Worth(card, trump))
        + Declaration.SequencesIn(hand).Sum(sequence => sequence.Points) / 2
        + (Declaration.ZelkIn(hand, trump)?.Points ?? 0) / 2;

    private static int Worth(Card card, Suit trump) => (IsTrump: card.Suit == trump, card.Rank) switch
    {
        (IsTrump: true, _) => 8 + card.Points(trump),
        (_, Rank.Ace) => 9,
        (_, Rank.Ten) => 5,
        _ => 0,
    };

    /// <summary>Cashes a card that nothing in its suit can beat, trumps first; otherwise gives the lead away cheaply.</summary>
    private static Card Lead(Sight sight)
    {
        var unseen = Card.Deck.Except(sight.Hand).Except(sight.Played).ToList();
        var masters = sight.Valid.Where(card => !unseen.Any(other => other.Suit == card.Suit && other.Beats(card, sight.Trump)));
        var holdsLongTrumps = sight.Hand.Count(card => card.Suit == sight.Trump) > 1;
        return masters
            .Where(card => card.Suit != sight.Trump || holdsLongTrumps)
            .OrderByDescending(card => (card.Suit == sight.Trump, card.Points(sight.Trump)))
            .FirstOrDefault(Cheapest(sight.Valid, sight.Trump));
    }

    /// <summary>Wins with as many points as possible in a plain suit, and as low as possible in trumps.</summary>
    private static Card Answer(Sight sight, Card led) => sight.Valid
        .Where(card => card.Beats(led, sight.Trump))
        .OrderBy(card => card.Suit == sight.Trump ? card.Strength(sight.Trump) : -card.Points(sight.Trump))
        .FirstOrDefault(Cheapest(sight.Valid, sight.Trump));

    private static Card Cheapest(IEnumerable<Card> cards, Suit trump) =>
        cards.MinBy(card => (card.Suit == trump, card.Points(trump), card.Strength(trump)));
}
