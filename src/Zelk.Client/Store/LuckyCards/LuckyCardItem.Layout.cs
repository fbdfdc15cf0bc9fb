/*
 * Builds the card's node tree: the back, and over it a face with shadow, shine and an empty prize
 * column. The other part of the class animates these nodes and fills the column once a card is
 * picked.
 */
namespace Zelk.Client.Store;

partial class LuckyCardItem
{
    private static readonly Vector2 FaceSize = new(680, 940);
    private static readonly Plate Shadow = new(SKColors.Black.WithOpacity(0.3f)) { Radius = 32, Shadow = (8, 0, Theme.Shade) };

    private readonly Image _closedImage = new("store/lucky-back");
    /// <summary>
    /// Starts with zero width and full height, so the face stays unseen until the flip widens it.
    /// </summary>
    private readonly Node _openedImage = new() { Scale = Vector2.UnitY };
    private readonly Node _shadow = new Image(Shadow).Filling(Space.Tiny);
    private readonly Column _reward = new(Space.Small);
    private readonly Image _coinShineEffector = Kit.Picture("store/shine", 600, 400).At(0, -FaceSize.Y);

    // The face is laid out at its raised size and shrunk, so that it is sharp while the player looks at it.
    public LuckyCardItem()
    {
        GreysWhenOff = false;
        // At a raised scale of 2 the card measures 340 by 470, and raising it brings the face to
        // its full 680 by 940.
        this.Sized(FaceSize.X / RaisedScale, FaceSize.Y / RaisedScale).With(
            _closedImage,
            _openedImage.With(
                _shadow,
                Kit.Picture("store/lucky-face", FaceSize.X, FaceSize.Y).Scaled(1 / RaisedScale).With(
                    new Node().Filling(44).Clipped().With(_coinShineEffector),
                    _reward)));
    }

    /// <summary>
    /// A double prize uses smaller pictures and figures, as its parts share one column.
    /// </summary>
    private static Column Prize(string picture, int value, bool isDouble) => Kit.Stack(
        0,
        Kit.Picture(picture, isDouble ? 220 : 380),
        Kit.Value(Theme.Strong.In(Theme.Ink) with { Size = isDouble ? 112 : 168 }, $"{value}").Spanning(Space.Large));
}
