namespace Zelk.Client.Friends;

/// <summary>Small pieces of layout and behaviour that the friend views share.</summary>
internal static class FriendWidgets
{
    public const float RowAvatarSide = 170;
    public const float PopupAvatarSide = 320;

    private const int LongestId = 12;

    /// <summary>What stands in the place of an empty list.</summary>
    public static Node Hint(string picture, string key) =>
        Kit.Stack(Space.Small, Kit.Picture($"friends/{picture}", 600, 480), Kit.Paragraph(key)).Spanning(Space.Large * 2);

    public static TextField IdField() => Kit.Field("friends-search-hint").Set(field => field.MaxLength = LongestId);

    /// <summary>0 for a text that is no whole number.</summary>
    public static int Number(this TextField field) => int.TryParse(field.Value, out var number) ? number : 0;

    /// <summary>Binds a press after which the button stays off.</summary>
    public static void ClickedOnce(this Button button, Action action) => button.Clicked += () =>
    {
        button.Interactable = false;
        action();
    };
}
