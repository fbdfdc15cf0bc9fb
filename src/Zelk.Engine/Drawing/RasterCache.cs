namespace Zelk.Engine;

/// <summary>A sprite as pixels. <see cref="Offset"/> leads from the sprite's rectangle to the image, which shadows make larger.</summary>
internal sealed record Raster(SKImage Image, SKPointI Offset)
{
    public long LastUsed { get; set; }
}

/// <summary>Paints each sprite once for each size at which it is shown, and forgets those that have left the screen.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 120;
    private const long BudgetInCanvases = 16;
    private const int LongestSide = 8192;

    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<Key, Raster> _rasters = [];
    private long _frame;
    private long _pixels;
    private float _scale;

    public void BeginFrame(float scale)
    {
        if (scale != _scale)
            Dispose();
        _scale = scale;
        if (++_frame % SweepInterval == 0)
            Sweep();
    }

    /// <summary>Null when the size is too small or too large to show.</summary>
    public Raster? Get(Sprite sprite, SKSizeI pixels, bool grey, float cornerRadius)
    {
        if (pixels is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return null;

        var key = new Key(sprite, pixels, grey, cornerRadius);
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = Paint(key);
            _pixels += raster.Image.Width * raster.Image.Height;
        }

        raster.LastUsed = _frame;
        return raster;
    }

    public void Dispose()
    {
        foreach (var key in _rasters.Keys)
            Forget(key);
    }

    private Raster Paint(Key key)
    {
        var size = new SKSize(key.Pixels.Width / _scale, key.Pixels.Height / _scale);
        var reach = key.Sprite.Reach(size);
        var painted = SKRectI.Round(SKMatrix.CreateScale(_scale, _scale).MapRect(reach));
        // A clear pixel all round lets the sampling smooth the edges of a turned picture.
        var area = SKRectI.Inflate(painted, 1, 1);
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        var canvas = surface.Canvas;
        canvas.Translate(-area.Left, -area.Top);
        canvas.ClipRect(painted);
        canvas.Scale(_scale);
        if (key.CornerRadius > 0)
        {
            var radius = Math.Min(key.CornerRadius, Math.Min(size.Width, size.Height) / 2);
            using var outline = new SKRoundRect(SKRect.Create(size), radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        using var grey = key.Grey ? new SKPaint { ColorFilter = Greyscale } : null;
        _ = grey is null ? canvas.Save() : canvas.SaveLayer(grey);
        key.Sprite.Paint(canvas, size);
        canvas.Restore();
        return new Raster(surface.Snapshot(), area.Location);
    }

    private void Sweep()
    {
        var overBudget = _pixels > BudgetInCanvases * Scene.CanvasSize.X * Scene.CanvasSize.Y * _scale * _scale;
        foreach (var (key, raster) in _rasters)
        {
            if ((overBudget || key.Sprite.IsFleeting) && _frame - raster.LastUsed > SweepInterval)
                Forget(key);
        }
    }

    private void Forget(Key key)
    {
        if (!_rasters.Remove(key, out var raster))
            return;

        _pixels -= raster.Image.Width * raster.Image.Height;
        raster.Image.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, SKSizeI Pixels, bool Grey, float CornerRadius);
}
