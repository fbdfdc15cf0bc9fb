using System.Runtime.InteropServices;

namespace Zelk.Engine;

/// <summary>All that decides what a raster looks like.</summary>
/// <param name="Density">Pixels per canvas unit.</param>
internal readonly record struct RasterKey(Sprite Sprite, SKSizeI Pixels, float Density, bool Grey, float CornerRadius)
{
    public SKSize Size => new(Pixels.Width / Density, Pixels.Height / Density);
}

/// <summary>A sprite as pixels, which are painted only once a frame really shows them.</summary>
internal sealed class Raster(RasterKey key) : IDisposable
{
    private const int PixelsPerBand = 32 * 1024;

    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private bool? _isOpaque;

    /// <summary>Where the image lies, seen from the corner of the sprite's rectangle. Shadows make it the larger of the two.</summary>
    public SKRectI Area { get; } = AreaOf(key);

    /// <summary>Null until it is painted.</summary>
    public SKImage? Image { get; private set; }

    public long LastUsed { get; set; }

    public int PixelCount => Area.Width * Area.Height;

    /// <summary>Whether nothing shows through. Asking paints it.</summary>
    public bool IsOpaque => _isOpaque ??= HasNoHole();

    /// <summary>Paints on all processors at once, large rasters in bands: a whole new view must fit into one frame.</summary>
    public static void Paint(IEnumerable<Raster> rasters)
    {
        var drafts = rasters.Where(raster => raster.Image is null).Distinct()
            .ToDictionary(raster => raster, raster => new SKBitmap(raster.Area.Width, raster.Area.Height));
        Parallel.ForEach(
            drafts.Keys.SelectMany(raster => raster.Bands().Select(band => (raster, band))),
            job => job.raster.Paint(drafts[job.raster], job.band));
        foreach (var (raster, draft) in drafts)
        {
            draft.SetImmutable();
            raster.Image = SKImage.FromBitmap(draft);
            draft.Dispose();
        }
    }

    public void Dispose() => Image?.Dispose();

    private static SKRectI AreaOf(RasterKey key)
    {
        var area = SKRectI.Round(Matrix3x2.CreateScale(key.Density).Map(key.Sprite.Reach(key.Size)));
        return SKRectI.Create(area.Left, area.Top, Math.Max(area.Width, 1), Math.Max(area.Height, 1));
    }

    private IEnumerable<SKRectI> Bands()
    {
        var count = Math.Clamp(PixelCount / PixelsPerBand, 1, Environment.ProcessorCount);
        return Enumerable.Range(0, count)
            .Select(band => new SKRectI(0, Area.Height * band / count, Area.Width, Area.Height * (band + 1) / count));
    }

    private void Paint(SKBitmap draft, SKRectI band)
    {
        using var canvas = new SKCanvas(draft);
        canvas.ClipRect(band);
        canvas.Clear();
        canvas.Translate(-Area.Left, -Area.Top);
        canvas.Scale(key.Density);
        if (key.CornerRadius > 0)
        {
            var radius = Math.Min(key.CornerRadius, Math.Min(key.Size.Width, key.Size.Height) / 2);
            using var outline = new SKRoundRect(SKRect.Create(key.Size), radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        using var grey = key.Grey ? new SKPaint { ColorFilter = Greyscale } : null;
        _ = grey is null ? canvas.Save() : canvas.SaveLayer(grey);
        key.Sprite.Paint(canvas, key.Size);
        canvas.Restore();
    }

    private bool HasNoHole()
    {
        Paint([this]);
        using var pixels = Image?.PeekPixels();
        return pixels is not null && !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
    }
}
