namespace Zelk.Client.Events;

/// <summary>The building blocks that only the events use.</summary>
internal static class EventsKit
{
    /// <summary>How much of a page its bar of buttons takes.</summary>
    public const float FooterHeight = 250;

    private const float PrizeRaysSpeed = 50;

    private static readonly Plate VipPlate = new(Theme.RubyLight, Theme.RubyDark)
    {
        Radius = Plate.Round,
        Border = (4, Theme.GoldLight, Theme.GoldDark),
    };

    /// <summary>A rail along the bottom of the screen, with the buttons that lead on or back.</summary>
    public static Node Footer(params Node[] content) => new Image(Theme.Rail)
        .Blocking()
        .Tall(FooterHeight - (2 * Space.Small))
        .Spanning(Space.Small)
        .Docked(Anchor.Bottom, y: Space.Small)
        .With(new Row(Space.Medium).Filling(Space.Medium, 0).With(content));

    public static Node VipMark() => new Image(VipPlate).Named("vip").Sized(168, 66).With(
        Kit.Picture("common/crown", 48).Docked(Anchor.Left, x: 18),
        Kit.Value(Theme.Figure with { Size = 40 }, "VIP").Filling(68, 0, 14, 0));

    /// <summary>A figure under its caption, on a sunken plate.</summary>
    public static Node Stat(string captionKey, Node figure) => new Image(Theme.Well).Tall(190).Flexible().With(
        Kit.Label(captionKey, Theme.Caption).Spanning(Space.Tiny).At(0, 50),
        figure.At(0, -32));

    public static Row Gold(Text amount, float side = 72) => Kit.Amount("common/coin", amount, side);

    /// <summary>Gold in a cell of a fixed width, where a large amount shrinks.</summary>
    public static Row GoldInCell(Text amount, float side = 72) =>
        new Row { ShrinksToFit = true }.Tall(side).Spanning(Space.Tiny).With(Gold(amount, side));

    /// <summary>The gold that a popup hands out, in large figures.</summary>
    public static Row GoldPrize(Text amount) => GoldInCell(amount, side: 120);

    public static Node Shining(string picture) => Kit.Glory(Kit.Picture(picture, 440, 380), degreesPerSecond: PrizeRaysSpeed);

    public static Row Clock(params Node[] time) =>
        new Row(Space.Tiny) { Hugs = true }.Tall(72).With([Kit.Icon("clock", 60), .. time]);
}
