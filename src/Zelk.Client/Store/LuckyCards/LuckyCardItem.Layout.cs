namespace Zelk.Client.Store;

partial class LuckyCardItem
{
    private static readonly Plate Shadow = new(Theme.Shade) { Radius = 32 };

    private readonly Image _closedImage = new("store/lucky-back");
    private readonly Node _openedImage = new() { Scale = Vector2.UnitY };
    private readonly Node _shadow = new Image(Shadow);
    private readonly Column _reward = new(Space.Tiny);
    private readonly Image _shine = new Image("store/shine").At(0, -470);

    public LuckyCardItem()
    {
        GreysWhenOff = false;
        this.Sized(340, 470).With(
            _closedImage,
            _openedImage.With(_shadow, new Image("store/lucky-face"), _reward, new Node().Filling(22).Clipped().With(_shine)));
    }

    private static Column Prize(string picture, int value, bool isDouble) => Kit.Stack(
        0,
        Kit.Picture(picture, isDouble ? 110 : 190),
        Kit.Value(Theme.Strong.In(Theme.Ink) with { Size = isDouble ? 56 : 84 }, $"{value}").Spanning(Space.Medium));
}
