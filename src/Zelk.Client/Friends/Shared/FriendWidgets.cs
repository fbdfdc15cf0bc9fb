namespace Zelk.Client.Friends;

/// <summary>Small pieces of layout and behaviour that the friend views share.</summary>
internal static class FriendWidgets
{
    public const float RowHeight = 230;
    public const float RowAvatarSide = 170;
    public const float PopupAvatarSide = 320;

    /// <summary>The face of a list row: a tile with its parts side by side.</summary>
    public static Node RowTile(params ReadOnlySpan<Node?> parts) =>
        new Image(Theme.Tile).With(new Row(Space.Small).Filling(Space.Medium, Space.Small).With(parts));

    /// <summary>What stands in the place of an empty list.</summary>
    public static Node Hint(string picture, string key) =>
        Kit.Stack(Space.Small, Kit.Picture($"friends/{picture}", 600, 480), Kit.Paragraph(key)).Spanning(Space.Large * 2);

    /// <summary>A notice that lies over something else.</summary>
    public static Node Alert(LocalizedText text) =>
        new Image(Theme.RubyPill).With(text.Filling(Space.Large, Space.Tiny)).Named("alert");

    public static TextField IdField() => Kit.Field("friends-search-hint").Set(field => field.MaxLength = 12);

    /// <summary>0 for a text that is no whole number.</summary>
    public static int Number(this TextField field) => int.TryParse(field.Value, out var number) ? number : 0;

    /// <summary>Binds a press after which the button stays off.</summary>
    public static void ClickedOnce(this Button button, Action action) => button.Clicked += () =>
    {
        button.Interactable = false;
        action();
    };
}
