namespace Zelk.LocalServer.Rules;

/// <summary>One deal from its bazar to its last trick.</summary>
public sealed class Round(Deal deal, int firstTalker)
{
    private CardPlay? _play;

    public int FirstTalker => firstTalker;

    public Card Turned => deal.Turned;

    public Bazar Bazar { get; } = new(deal.Turned, firstTalker);

    /// <summary>The tricks, from the moment the bazar has a taker.</summary>
    public CardPlay? Play => _play ??= Bazar.Contract is { } contract ? new CardPlay(deal, contract, firstTalker) : null;

    public int Turn => Play?.Turn ?? Bazar.Turn;

    public IReadOnlyList<Card> Hand(int seat) => Play?.Hand(seat) ?? [.. deal.For(seat).Take(Deal.BazarHandSize)];
}
