namespace Zelk.Client.Framework;

/// <summary>The effect channels, so that a gift never cuts off a card.</summary>
public enum AudioSourceType
{
    Standard = 0,
    Gifts = 1,
    Timer = 2,
    Popups = 3,
    Cards = 4,
}
