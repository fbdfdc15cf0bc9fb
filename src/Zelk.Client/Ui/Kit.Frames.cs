namespace Zelk.Client.Ui;

public static partial class Kit
{
    public const float DialogWidth = 1200;

    /// <summary>How much of a page its title bar takes.</summary>
    public const float PageHeaderHeight = 220;

    private const float RibbonClearance = 70;

    /// <summary>A framed board in the middle of the screen, as high as its content, under a ribbon with the title.</summary>
    public static Node Dialog(
        string title, Node body, Button[]? buttons = null, Button? close = null, float width = DialogWidth) =>
        Dialog(Label(title, Theme.Title), body, buttons, close, width);

    /// <param name="title">A text that code changes, or a <see cref="Congratulations"/>.</param>
    public static Node Dialog(Text title, Node body, Button[]? buttons = null, Button? close = null, float width = DialogWidth)
    {
        var frame = new Image(Theme.Board).Blocking().With(
            Ribbon(title).At(Anchor.Top, y: -10),
            close?.At(Anchor.TopRight, -20, -20));
        return new Column(Space.Large) { Hugs = true, Padding = Space.Large + Space.Small, Background = frame }.Wide(width).With(
            Stack(0, Gap(RibbonClearance), body).Spanning(Space.Large + Space.Small),
            buttons is null ? null : ButtonRow(buttons).Spanning(Space.Large + Space.Small));
    }

    /// <summary>Buttons side by side that share the width; a single one keeps a width of its own.</summary>
    public static Row ButtonRow(params Button[] buttons) => buttons is [var only]
        ? Line(LabelButton.Height, 0, only.Wide(640))
        : Line(LabelButton.Height, Space.Medium, [.. buttons.Select(button => button.Flexible())]);

    public static Node Ribbon(Text title) =>
        Picture("common/ribbon", 1040, 218).With(title.Sized(760, 110).At(0, 24));

    /// <summary>The card room behind the lobby and every page.</summary>
    public static Image Room() => new Image("common/background").Blocking();

    /// <summary>A whole screen: the room, a title bar with a button at either end, and the body below it.</summary>
    public static Node Page(string title, Button? back, Node body, Node? action = null) =>
        Page(Label(title, Theme.Title), back, body, action);

    public static Node Page(Text title, Button? back, Node body, Node? action = null) => Room().With(
        new Node().Filling(0, PageHeaderHeight, 0, 0).With(body),
        TitleBar(title, back, action));

    public static Node TitleBar(Text title, Button? back = null, Node? action = null) =>
        new Image(Theme.Rail).Tall(180).Spanning(Space.Small).Docked(Anchor.Top, y: -Space.Small).With(
            title.Filling(190, Space.Tiny),
            back?.Docked(Anchor.Left, x: Space.Small),
            action?.Docked(Anchor.Right, x: -Space.Small));
}
