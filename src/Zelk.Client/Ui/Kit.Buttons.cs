namespace Zelk.Client.Ui;

public static partial class Kit
{
    /// <summary>Gold: the one thing that a view invites the player to do.</summary>
    public static LabelButton PrimaryButton(string key, string? icon = null) => new(Theme.PrimaryButton, Theme.Ink, key, icon);

    public static LabelButton SecondaryButton(string key, string? icon = null) =>
        new(Theme.SecondaryButton, Theme.Cream, key, icon);

    /// <summary>Ruby: leaving, refusing and deleting.</summary>
    public static LabelButton DangerButton(string key, string? icon = null) => new(Theme.DangerButton, Theme.Cream, key, icon);

    /// <summary>A round button, named after its icon.</summary>
    public static Button IconButton(string icon, float side = 130, Sprite? surface = null) =>
        new Button().Named(icon).Sized(side).With(new Image(surface ?? Theme.Knob), Icon(icon, side * 0.5f));

    public static Button CloseButton() => IconButton("close", 120);

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Button Backdrop() => new() { Swells = false, GreysWhenOff = false, Name = "backdrop" };

    public static Toggle Switch() => new Toggle(
            onLook: new Image(Theme.GreenPill).With(SwitchKnob().Docked(Anchor.Right, x: -8)),
            offLook: new Image(Theme.Slot).With(SwitchKnob().Docked(Anchor.Left, x: 8).Faded(0.7f)))
        .Sized(180, 96);

    public static Toggle Tab(string key) => new Toggle(
            onLook: new Image(Theme.GoldPill).With(TabLabel(key, Theme.Ink)),
            offLook: TabLabel(key, Theme.Cream))
        .Named(key);

    /// <summary>Tabs side by side, of which at most one is on.</summary>
    public static Node TabBar(params Toggle[] tabs)
    {
        _ = new ToggleGroup(tabs);
        return new Image(Theme.Slot).Tall(128).With(new Row().Filling(10).With([.. tabs.Select(tab => tab.Flexible())]));
    }

    private static Image SwitchKnob() => new Image(Theme.Knob).Sized(80);

    private static LocalizedText TabLabel(string key, SKColor color) =>
        Paragraph(key, Theme.Strong.In(color) with { LineHeight = 1.05f }).Filling(Space.Small, 4);
}
