namespace Zelk.Client.Table;

/// <summary>The picture of a suit, in that suit's own proportions.</summary>
/// <param name="magnification">How much larger than its symbol's listed size the picture is, margin included.</param>
public sealed class SuitImage(float magnification) : Image
{
    private static readonly Dictionary<CardSuit, (string Picture, Vector2 Size)> TrumpSizes = new()
    {
        [CardSuit.Hearts] = ("suits/hearts", new Vector2(66, 56)),
        [CardSuit.Spades] = ("suits/spades", new Vector2(65, 62)),
        [CardSuit.Diamonds] = ("suits/diamonds", new Vector2(51, 74)),
        [CardSuit.Clubs] = ("suits/clubs", new Vector2(69, 68)),
        [CardSuit.NoTrump] = ("suits/no-trump", new Vector2(57, 63)),
    };

    /// <summary>The number that stands for a pass, and for a contract that has no suit yet.</summary>
    public const int NoSuit = -1;

    /// <summary>An unknown suit is logged, and changes nothing.</summary>
    public bool TryShow(int suit)
    {
        if (!TrumpSizes.TryGetValue((CardSuit)suit, out var look))
        {
            Scene.Log.Error($"There is no suit with the number {suit}.");
            return false;
        }

        Sprite = Assets.Picture(look.Picture);
        this.Sized((look.Size.X + look.Size.Y) / 2 * magnification);
        return true;
    }
}
