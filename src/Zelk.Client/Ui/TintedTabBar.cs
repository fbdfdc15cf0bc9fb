namespace Zelk.Client.Ui;

/// <summary>A tab bar whose tabs each lie on a graphic that can be tinted.</summary>
public class TintedTabBar : Node
{
    public const float Height = 128;

    /// <summary>A graphic that only shades its tab, even when it is tinted black.</summary>
    public static readonly Plate Veil = new(SKColors.White.WithOpacity(0.25f)) { Radius = Plate.Round };

    public TintedTabBar(Plate graphic, params string[] keys)
        : this(graphic, Array.ConvertAll(keys, Kit.Tab))
    {
    }

    protected TintedTabBar(Plate graphic, Toggle[] tabs)
    {
        Tabs = tabs;
        Graphics = [.. Tabs.Select(tab => tab.Add(new Image(graphic).Filling(4, -2)).Set(image => image.SiblingIndex = 0))];
        foreach (var tab in Tabs)
        {
            tab.GreysWhenOff = false;
            foreach (var look in tab.Children.Skip(1))
                look.Filling(Space.Tiny, 6);
        }

        this.Tall(Height).With(Kit.TabBar(tabs));
    }

    public IReadOnlyList<Toggle> Tabs { get; }

    public IReadOnlyList<Image> Graphics { get; }
}
