namespace Zelk.Client.Ui;

/// <summary>The building blocks that layouts are made of. Texts are given by their localization keys.</summary>
public static partial class Kit
{
    /// <summary>One localized line, which shrinks to fit its width.</summary>
    public static LocalizedText Label(string key = "", TextStyle? style = null) =>
        new LocalizedText(style ?? Theme.Body, key).Named(key.Length > 0 ? key : "label");

    /// <summary>Localized lines, as many as the text needs.</summary>
    public static LocalizedText Paragraph(string key = "", TextStyle? style = null) => Label(key, (style ?? Theme.Body).Wrapping);

    /// <summary>A text that code fills: a name, a number, a message.</summary>
    public static Text Value(TextStyle? style = null, string text = "") => new(style ?? Theme.Strong, text);

    public static Image Picture(string name, float side) => Picture(name, side, side);

    public static Image Picture(string name, float width, float height) => new Image(name).Sized(width, height);

    public static Image Icon(string name, float side = 72, SKColor? color = null) =>
        Picture($"icons/{name}", side).Set(icon => icon.Tint = color ?? SKColors.White);

    /// <summary>Children from top to bottom, as high as they are together.</summary>
    public static Column Stack(float spacing, params ReadOnlySpan<Node?> children) =>
        new Column(spacing) { Hugs = true }.With(children);

    /// <summary>Children from left to right, gathered in the middle.</summary>
    public static Row Line(float height, float spacing, params ReadOnlySpan<Node?> children) =>
        new Row(spacing).Tall(height).With(children);

    /// <summary>A stack on a surface, with a margin all round.</summary>
    public static Column Box(Sprite surface, params ReadOnlySpan<Node?> children) =>
        new Column { Hugs = true, Padding = Space.Medium, Background = new Image(surface) }
            .With(Stack(Space.Small, children).Spanning(Space.Medium));

    /// <summary>Empty room in a row or column; without a length it takes what is left.</summary>
    public static Node Gap(float length = 0) => length > 0 ? new Node().Sized(length) : new Node().Flexible();

    public static Node Divider() => new Fill(Theme.Brass.WithOpacity(0.4f)).Tall(3);

    /// <summary>A picture, such as "common/coin", with its amount beside it; as wide as the two.</summary>
    public static Row Amount(string picture, Text amount, float side = 72) =>
        new Row(Space.Tiny) { Hugs = true }.Tall(side).With(Picture(picture, side), amount.Wide(0));

    /// <summary>A red dot for news, or for a count of them.</summary>
    public static Node Badge(Text? count = null) =>
        new Image(Theme.RubyPill).Sized(count is null ? 48 : 68).With(count?.Filling(4));

    /// <summary>Turns for as long as it is shown.</summary>
    public static Node Spinner(float side = 140, float degreesPerSecond = -240) =>
        new Spinning(degreesPerSecond).Sized(side).With(Picture("loading/spinner", side));

    /// <summary>A prize in front of slowly turning rays. The rays reach beyond the rectangle.</summary>
    public static Node Glory(Node prize, float side = 440, float degreesPerSecond = -14) =>
        new Node().Sized(side).With(new Rays(degreesPerSecond).Sized(side * 1.6f), prize);

    /// <summary>A picture over a line of text, for a list that has nothing in it.</summary>
    public static Node EmptyState(string icon, string key) =>
        Stack(Space.Medium, Icon(icon, 180).Faded(0.35f), Paragraph(key, Theme.Body.In(Theme.Sage))).Spanning(Space.Large * 2);

    /// <summary>A stack of rows that scrolls. Add them to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(float spacing = Space.Small) =>
        new(new Column(spacing) { Hugs = true, Padding = Space.Small }.Spanning(Space.Medium));

    public static TextField Field(string placeholderKey) =>
        new TextField(Theme.Body, new Image(Theme.Well), Placeholder(placeholderKey), Space.Medium)
            .Tall(130)
            .Named(placeholderKey);

    private static LocalizedText Placeholder(string key) => Label(key, Theme.Body.Left.In(Theme.Sage)).Faded(0.7f);
}
