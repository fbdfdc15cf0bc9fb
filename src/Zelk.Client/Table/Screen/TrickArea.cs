namespace Zelk.Client.Table;

/// <summary>The middle of the table, where the played cards lie in the order in which they came.</summary>
public sealed class TrickArea : Node
{
    private static readonly Vector2 OwnPlace = new(50, -50);

    /// <summary>Stretches the places until the two cards of a trick lie side by side.</summary>
    private static readonly Vector2 Spread = new(3.3f, 1.1f);

    public static Vector2 PlaceOf(bool isOwn) => (isOwn ? OwnPlace : -OwnPlace) * Spread;

    /// <summary>The cards of a finished trick. What came after its closing card belongs to the next one already.</summary>
    public List<CardItem> CardsUpTo(CardData? closingCard)
    {
        var played = Descendants().OfType<CardItem>().ToList();
        var count = closingCard is null ? 1 : played.FindLastIndex(card => card.CardData == closingCard) + 1;
        return [.. played.Take(count)];
    }
}
