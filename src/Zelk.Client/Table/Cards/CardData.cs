namespace Zelk.Client.Table;

/// <summary>One card of the deck: its code on the wire, its two faces and its place in a sorted hand.</summary>
public sealed class CardData
{
    public required string name;
    public required string cardCode;
    public Sprite? cardSprite;
    public Sprite? smallCardSprite;
    public CardSuit suit;
    public int suitNumber;
    public int cardCostNonTrump;
    public int cardCostTrump;
    public int cardClassicSort;
}

/// <summary>A card by its suit number and its position in that suit's list.</summary>
public readonly record struct Card(int suit, int? value);
