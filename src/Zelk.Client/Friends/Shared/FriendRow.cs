namespace Zelk.Client.Friends;

/// <summary>The row of one user in a list: a tile with its parts side by side.</summary>
public abstract class FriendRow : SlidingItem
{
    private const float Height = 230;

    protected FriendRow() => this.Tall(Height);

    protected static Node Tile(params ReadOnlySpan<Node?> parts) =>
        new Image(Theme.Tile).With(new Row(Space.Small).Filling(Space.Medium, Space.Small).With(parts));
}
