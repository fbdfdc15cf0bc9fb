namespace Zelk.Client.Table;

/// <summary>The pile that the cards are dealt from.</summary>
public sealed class DeckView : Composite
{
    /// <summary>The size of its cards, as a share of that of the own hand.</summary>
    public const float CardSize = 0.8f;

    protected override Node Layout() => Kit.Picture("table/deck", 360 * CardSize, 500 * CardSize);
}
