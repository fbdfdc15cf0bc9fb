namespace Zelk.Engine;

/// <summary>
/// What nodes draw with. Everything but flat rectangles is painted on the processor once and then only copied, which
/// keeps frames cheap also where OpenGL runs in software.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _rasters = new();
    private readonly SKPaint _paint = new();
    private readonly Stack<SKRect> _outerClips = new();
    private SKCanvas? _canvas;
    private SKRect _clip;
    private float _scale;

    internal Pen Pen { get; set; }

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    public void FillRect(SKRect rect, SKColor color)
    {
        _paint.Color = color.WithAlpha((byte)(color.Alpha * Pen.Alpha));
        Canvas.SetMatrix(ToSkia(Pen.Matrix));
        Canvas.DrawRect(rect, _paint);
    }

    public void DrawSprite(Sprite sprite, SKRect rect, SKColor tint, float cornerRadius = 0)
    {
        if (!ToSkia(Pen.Matrix).MapRect(Reach(sprite, rect)).IntersectsWith(_clip))
            return;

        var pixels = new SKSizeI((int)MathF.Round(rect.Width * _scale), (int)MathF.Round(rect.Height * _scale));
        if (_rasters.Get(sprite, pixels, Pen.Grey, cornerRadius) is not { } raster)
            return;

        var matrix = Matrix3x2.CreateTranslation(raster.Offset.X, raster.Offset.Y)
            * Matrix3x2.CreateScale(rect.Width / pixels.Width, rect.Height / pixels.Height)
            * Matrix3x2.CreateTranslation(rect.Left, rect.Top)
            * Pen.Matrix;
        var pixelForPixel = IsUpright(Pen.Matrix);
        Canvas.SetMatrix(ToSkia(pixelForPixel ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix));

        var opaqueTint = tint.WithAlpha(255);
        using var filter = opaqueTint == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaqueTint, SKBlendMode.Modulate);
        _paint.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * Pen.Alpha));
        _paint.ColorFilter = filter;
        Canvas.DrawImage(raster.Image, 0, 0, pixelForPixel ? Exact : Smooth, _paint);
        _paint.ColorFilter = null;
    }

    public void PushClip(SKRect rect)
    {
        Save(ToSkia(Pen.Matrix).MapRect(rect));
        Canvas.ClipRect(rect);
    }

    /// <summary>Clips to a slice of the pie around a rectangle, from twelve o'clock; negative angles go counter-clockwise.</summary>
    public void PushWedgeClip(SKRect rect, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, degrees, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        Save(_clip);
        Canvas.ClipPath(wedge);
    }

    public void PopClip()
    {
        _clip = _outerClips.Pop();
        Canvas.Restore();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _paint.Dispose();
    }

    internal Pen Begin(SKCanvas canvas, Viewport viewport)
    {
        (_canvas, _scale, _clip) = (canvas, viewport.Scale, viewport.Area);
        _rasters.BeginFrame(_scale);
        Pen = new Pen(Matrix3x2.Identity, 1, false);
        PushClip(_clip);
        return Pen with { Matrix = Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateTranslation(_clip.Left, _clip.Bottom) };
    }

    internal void End()
    {
        while (_outerClips.Count > 0)
            PopClip();
        _canvas = null;
    }

    private static SKRect Reach(Sprite sprite, SKRect rect)
    {
        var reach = sprite.Reach(rect.Size);
        reach.Offset(rect.Location);
        return reach;
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private bool IsUpright(Matrix3x2 m) =>
        Math.Abs(m.M11 - _scale) + Math.Abs(m.M22 - _scale) + Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;

    private void Save(SKRect pixelClip)
    {
        _outerClips.Push(_clip);
        _clip.Intersect(pixelClip);
        Canvas.Save();
        Canvas.SetMatrix(ToSkia(Pen.Matrix));
    }
}
