namespace Zelk.Client.Table;

/// <summary>The suits, numbered as on the wire.</summary>
public enum CardSuit
{
    Hearts,
    Spades,
    Diamonds,
    Clubs,
    NoTrump,
}
