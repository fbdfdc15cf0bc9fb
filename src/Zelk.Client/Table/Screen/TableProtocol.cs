namespace Zelk.Client.Table;

/// <summary>The fixed values of the table's messages.</summary>
internal static class TableProtocol
{
    public const int FirstDealSize = 5;
    public const int SecondDealSize = 3;
    public const int FullHand = FirstDealSize + SecondDealSize;

    /// <summary>The play state while the bazar runs; after it, the state counts the cards played.</summary>
    public const int BazarState = -1;

    public const int LastCardState = 2 * FullHand;

    /// <summary>The mode of a turn in which a card is played, and no bid made.</summary>
    public const string PlayMode = "play";
}
