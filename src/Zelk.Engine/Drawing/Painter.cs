namespace Zelk.Engine;

/// <summary>
/// What nodes draw with. It only notes their strokes, so that the <see cref="Compositor"/> knows the whole frame before it
/// touches a pixel. Everything but flat rectangles and triangles is painted on the processor once and then only copied.
/// </summary>
public sealed class Painter : IDisposable
{
    // A hover or the overshoot of a bounce is over too soon to be worth a raster of its own.
    private const float SlightZoom = 1.15f;
    private const float ZoomStep = 0.5f;
    private const float HighestZoom = 4;

    // The corners of a stroke's copies are counted in 16 bits.
    private const int MostCopies = ushort.MaxValue / 4;

    // What is enlarged beyond a quarter of the canvas is only flying past, and would take longer than a frame to paint.
    private static readonly float LargestZoomedArea = Scene.CanvasSize.X * Scene.CanvasSize.Y / 4;

    private readonly RasterCache _rasters = new();
    private readonly Compositor _compositor = new();
    private readonly List<Stroke> _strokes = [];
    private readonly List<CopyPen> _copyPens = [];
    private readonly CornerList _corners = new();
    private readonly Stack<(SKRectI, Stencil?)> _outerClips = new();
    private SKRectI _clip;
    private Stencil? _stencil;
    private float _scale;
    private long _runsDrawn;

    internal Pen Pen { get; set; }

    public void FillRect(SKRect rect, SKColor color) => Note(null, rect, Pen.Matrix, color);

    public void DrawSprite(Sprite sprite, SKRect rect, SKColor tint, float cornerRadius = 0)
    {
        if (!Pen.Matrix.Map(Reach(sprite, rect)).IntersectsWith(_clip))
            return;

        var density = _scale * ZoomOf(Pen.Matrix, rect.Size);
        var pixels = new SKSizeI((int)MathF.Round(rect.Width * density), (int)MathF.Round(rect.Height * density));
        var key = new RasterKey(sprite, pixels, density, tint.WithAlpha(byte.MaxValue), Pen.Grey, cornerRadius);
        if (_rasters.Get(key) is not { } raster)
            return;

        var matrix = Matrix3x2.CreateTranslation(raster.Area.Left, raster.Area.Top)
            * Matrix3x2.CreateScale(rect.Width / pixels.Width, rect.Height / pixels.Height)
            * Matrix3x2.CreateTranslation(rect.Left, rect.Top)
            * Pen.Matrix;
        if (IsUpright(Pen.Matrix, density))
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        Note(raster, SKRect.Create(raster.Area.Size), matrix, tint);
    }

    /// <summary>
    /// Draws copies of a sprite as one stroke, each as a child <see cref="Image"/> of the given size would show it, and all
    /// from one raster: that of the most enlarged copy.
    /// </summary>
    public void DrawCopies(Sprite sprite, Vector2 size, ReadOnlySpan<SpriteCopy> copies)
    {
        for (; copies.Length > MostCopies; copies = copies[MostCopies..])
            DrawCopies(sprite, size, copies[..MostCopies]);

        var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        if (sprite.NativeSize is { X: > 0, Y: > 0 } native)
            rect = rect.AspectFit(new SKSize(native.X, native.Y));

        var (reach, start, zoom) = (Reach(sprite, rect), _copyPens.Count, 1f);
        foreach (var copy in copies)
        {
            var pen = Pen.Enter(copy.Matrix, Math.Clamp(copy.Alpha, 0, 1), grey: false);
            if (copy.IsSeen && pen.Matrix.Map(reach).IntersectsWith(_clip))
            {
                _copyPens.Add(new CopyPen(pen.Matrix, copy.Tint.WithAlpha((byte)(copy.Tint.Alpha * pen.Alpha))));
                zoom = Math.Max(zoom, ZoomOf(pen.Matrix, rect.Size));
            }
        }

        var density = _scale * zoom;
        var pixels = new SKSizeI((int)MathF.Round(rect.Width * density), (int)MathF.Round(rect.Height * density));
        var count = _copyPens.Count - start;
        if (count == 0 || _rasters.Get(new RasterKey(sprite, pixels, density, SKColors.White, false, 0)) is not { } raster)
        {
            _copyPens.RemoveRange(start, count);
            return;
        }

        var toRect = Matrix3x2.CreateTranslation(raster.Area.Left, raster.Area.Top)
            * Matrix3x2.CreateScale(rect.Width / pixels.Width, rect.Height / pixels.Height)
            * Matrix3x2.CreateTranslation(rect.Left, rect.Top);
        var image = SKRect.Create(raster.Area.Size);
        var all = SKRect.Empty;
        for (var i = start; i < _copyPens.Count; i++)
        {
            var matrix = toRect * _copyPens[i].Matrix;
            _copyPens[i] = _copyPens[i] with { Matrix = matrix };
            all = all.IsEmpty ? matrix.Map(image) : SKRect.Union(all, matrix.Map(image));
        }

        var bounds = SKRectI.Ceiling(all, outwards: true).Within(_clip);
        if (bounds.HasPixels)
        {
            var run = new Copies(++_runsDrawn, start, count, Pen.Grey);
            _strokes.Add(new Stroke(raster, all, Matrix3x2.Identity, SKColors.White, bounds, _stencil, run));
        }
    }

    /// <summary>
    /// Fills triangles, three corners to each, whose colours blend from corner to corner. Nothing is painted beforehand: a
    /// shape that changes in every frame goes straight from its corners to the surface. Long thin triangles cost the most.
    /// </summary>
    public void FillTriangles(ReadOnlySpan<Vector2> corners, ReadOnlySpan<SKColor> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, corners.Length);
        var (start, whole) = (_corners.Points.Count, corners.Length - (corners.Length % 3));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < whole; i++)
        {
            var at = Vector2.Transform(corners[i], Pen.Matrix);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            _corners.Points.Add(new SKPoint(at.X, at.Y));
            _corners.Colors.Add(colors[i].WithAlpha((byte)(colors[i].Alpha * Pen.Alpha)));
        }

        var rect = new SKRect(min.X, min.Y, max.X, max.Y);
        var bounds = whole == 0 ? SKRectI.Empty : SKRectI.Ceiling(rect, outwards: true).Within(_clip);
        if (!bounds.HasPixels)
        {
            _corners.RemoveFrom(start);
            return;
        }

        var run = new Corners(++_runsDrawn, start, whole, Pen.Grey);
        _strokes.Add(new Stroke(null, rect, Matrix3x2.Identity, SKColors.White, bounds, _stencil, Corners: run));
    }

    public void PushClip(SKRect rect)
    {
        _outerClips.Push((_clip, _stencil));
        _clip = _clip.Within(SKRectI.Round(Pen.Matrix.Map(rect)));
        if (!Pen.Matrix.KeepsUpright)
            _stencil = new Stencil(rect, Pen.Matrix, null, _stencil);
    }

    /// <summary>Clips to a slice of the pie around a rectangle, clockwise from twelve o'clock, or back if negative.</summary>
    public void PushWedgeClip(SKRect rect, float degrees)
    {
        _outerClips.Push((_clip, _stencil));
        _stencil = new Stencil(rect, Pen.Matrix, degrees, _stencil);
    }

    public void PopClip() => (_clip, _stencil) = _outerClips.Pop();

    public void Dispose()
    {
        _compositor.Dispose();
        _rasters.Dispose();
    }

    internal Pen Begin(SKCanvas canvas, Viewport viewport)
    {
        (_scale, _clip, _stencil) = (viewport.Scale, SKRectI.Round(viewport.Area), null);
        _rasters.BeginFrame(_scale, canvas.Context as GRContext);
        _strokes.Clear();
        _copyPens.Clear();
        _corners.Clear();
        _outerClips.Clear();
        return new Pen(Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateTranslation(_clip.Left, _clip.Bottom), 1, false);
    }

    internal void End(SKCanvas canvas, Viewport viewport) => _compositor.Draw(_strokes, _copyPens, _corners, canvas, viewport);

    private static SKRect Reach(Sprite sprite, SKRect rect)
    {
        var reach = sprite.Reach(rect.Size);
        reach.Offset(rect.Location);
        return reach;
    }

    private static bool IsUpright(Matrix3x2 m, float density) =>
        Math.Abs(m.M11 - density) + Math.Abs(m.M22 - density) + Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;

    /// <summary>How much finer an enlarged node is rasterised: in steps, so that a growing one needs only a few.</summary>
    private float ZoomOf(Matrix3x2 m, SKSize size)
    {
        var zoom = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) / _scale;
        if (zoom <= SlightZoom)
            return 1;

        var wanted = MathF.Ceiling((zoom / ZoomStep) - 1e-3f);
        var affordable = MathF.Floor(MathF.Sqrt(LargestZoomedArea / Math.Abs(size.Width * size.Height)) / ZoomStep);
        return Math.Clamp(Math.Min(wanted, affordable) * ZoomStep, 1, HighestZoom);
    }

    private void Note(Raster? raster, SKRect rect, Matrix3x2 matrix, SKColor color)
    {
        var bounds = SKRectI.Ceiling(matrix.Map(rect), outwards: true).Within(_clip);
        if (bounds.HasPixels)
            _strokes.Add(new Stroke(raster, rect, matrix, color.WithAlpha((byte)(color.Alpha * Pen.Alpha)), bounds, _stencil));
    }
}
