namespace Zelk.Client.Ui;

/// <summary>
/// A burst of light as wide as the node: wedges that fade outwards, over a soft glow. The wedges turn by themselves while the
/// glow stands still, so only they are drawn anew in each frame, and as shapes, which costs less than turning a picture.
/// </summary>
public sealed class Rays(float degreesPerSecond = 0) : Node
{
    private const int Wedges = 14;
    private const float HalfAngle = 0.1122f;

    // The sides fade over a small angle, so that they stay smooth as they turn.
    private const float Feather = 0.01f;

    private const float GlowReach = 0.59f;
    private const float MiddleReach = 0.44f;
    private const float OuterReach = 0.986f;

    private static readonly SKColor Core = new(0xFF, 0xF3, 0xC4, 230);
    private static readonly SKColor Middle = new(0xFF, 0xD8, 0x66, 107);
    private static readonly SKColor Rim = new(0xF5, 0xB8, 0x2E, 0);
    private static readonly SKColor[] WedgeColors =
        Wedge(Core, (Middle, Middle), (Middle.WithAlpha(0), Middle.WithAlpha(0)), (Rim, Rim), (Rim, Rim));

    private static readonly SKColor[] Colors = EveryWedge(WedgeColors);

    private readonly Vector2[] _corners = new Vector2[Colors.Length];
    private float _degrees;

    protected override void Update(float deltaTime) => _degrees = (_degrees + (degreesPerSecond * deltaTime)) % 360;

    protected override void Draw(Painter painter)
    {
        var bounds = Bounds;
        var (centre, radius) = (new Vector2(bounds.MidX, bounds.MidY), Math.Min(bounds.Width, bounds.Height) / 2);
        var glow = radius * GlowReach;
        painter.DrawSprite(Assets.Picture("common/glow"), SKRect.Create(centre.X - glow, centre.Y - glow, 2 * glow, 2 * glow), SKColors.White);

        // Nodes turn counter-clockwise; the wedges are laid out clockwise from twelve o'clock.
        var turn = -float.DegreesToRadians(_degrees);
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            var corners = _corners.AsSpan(wedge * WedgeColors.Length, WedgeColors.Length);
            PlaceWedge(corners, centre, radius, turn + (wedge * float.Tau / Wedges));
        }

        painter.FillTriangles(_corners, Colors);
    }

    /// <summary>
    /// A solid middle, split where the fade has its middle colour, with a fading strip on either side. Past the middle colour
    /// a strip narrows to a point at the rim, where it is clear anyway: long thin triangles are the dearest to fill.
    /// </summary>
    private static void PlaceWedge(Span<Vector2> corners, Vector2 centre, float radius, float angle)
    {
        var (outerLeft, left) = (angle - HalfAngle - (Feather / 2), angle - HalfAngle + (Feather / 2));
        var (right, outerRight) = (angle + HalfAngle - (Feather / 2), angle + HalfAngle + (Feather / 2));
        var (middle, outer) = (radius * MiddleReach, radius * OuterReach);
        Wedge(
            centre,
            (At(middle, left), At(middle, right)),
            (At(middle, outerLeft), At(middle, outerRight)),
            (At(outer, left), At(outer, right)),
            (At(outer, angle - HalfAngle), At(outer, angle + HalfAngle))).CopyTo(corners);

        Vector2 At(float distance, float turn)
        {
            var (sin, cos) = MathF.SinCos(turn);
            return centre + (distance * new Vector2(sin, -cos));
        }
    }

    // A loop, where library code over colours would be compiled at the first burst of light, in the middle of a frame.
    private static SKColor[] EveryWedge(SKColor[] colors)
    {
        var all = new SKColor[Wedges * colors.Length];
        for (var wedge = 0; wedge < Wedges; wedge++)
            colors.CopyTo(all, wedge * colors.Length);
        return all;
    }

    /// <summary>The corners of a wedge's seven triangles, or their colours.</summary>
    private static T[] Wedge<T>(T centre, (T Left, T Right) middle, (T Left, T Right) clear, (T Left, T Right) outer, (T Left, T Right) edge) =>
    [
        centre, middle.Left, middle.Right,
        centre, clear.Left, middle.Left,
        centre, middle.Right, clear.Right,
        middle.Left, middle.Right, outer.Right,
        middle.Left, outer.Right, outer.Left,
        clear.Left, middle.Left, edge.Left,
        middle.Right, clear.Right, edge.Right,
    ];
}
