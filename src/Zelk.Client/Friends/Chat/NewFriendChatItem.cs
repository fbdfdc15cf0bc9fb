/*
 * Sizes a bubble to its text and docks it to the side of its sender. IsOwn has to be set at
 * creation, because sizing and colouring both read it.
 */
namespace Zelk.Client.Friends;

/// <summary>One message in a bubble of its own size: the player's on the right, the friend's on the left.</summary>
public sealed class NewFriendChatItem : SlidingItem
{
    private const float LongestLine = 940;

    private static readonly Vector2 Margin = new(36, 24);
    private static readonly TextStyle Letters = Theme.Body.Left.Wrapping with { Size = 45 };

    private readonly Image _bubble = new();
    private readonly Text _message = Kit.Value(Letters).Wide(LongestLine);

    public bool IsOwn { get; init; }

    public void Initialize(NewFriendChatView.DataContainer record) => InitializeCurrentMessage(record.message);

    public void InitializeCurrentMessage(string? message)
    {
        _message.Value = message;
        // A short or empty message keeps at least 45 by 45 inside its margins, so the smallest
        // bubble is 45 + 2 × 36 = 117 wide and 45 + 2 × 24 = 93 high.
        var size = Vector2.Max(_message.Extent, new Vector2(Letters.Size)) + (2 * Margin);
        _bubble.Sized(size.X, size.Y).Docked(IsOwn ? Anchor.Right : Anchor.Left);
        this.Tall(size.Y);
    }

    protected override Node Layout()
    {
        (_bubble.Sprite, _message.Color) = IsOwn ? (Theme.Paper, Theme.Ink) : (Theme.Tile, Theme.Cream);
        return _bubble.With(_message.Docked(Anchor.Left, x: Margin.X));
    }
}
