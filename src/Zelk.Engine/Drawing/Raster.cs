using System.Runtime.InteropServices;

namespace Zelk.Engine;

/// <summary>All that decides what a raster looks like.</summary>
/// <param name="Density">Pixels per canvas unit.</param>
internal readonly record struct RasterKey(
    Sprite Sprite, SKSizeI Pixels, float Density, SKColor Tint, bool Grey, float CornerRadius)
{
    public SKSize Size => new(Pixels.Width / Density, Pixels.Height / Density);

    /// <summary>The pixels that the sprite touches, seen from the corner of its rectangle.</summary>
    public SKRectI Reach => SKRectI.Round(Matrix3x2.CreateScale(Density).Map(Sprite.Reach(Size)));
}

/// <summary>A sprite as pixels, which are painted only once a frame really shows them.</summary>
/// <param name="context">Where the pixels are kept; null for the main memory.</param>
internal sealed class Raster(RasterKey key, GRContext? context) : IDisposable
{
    /// <summary>A clear pixel all round lets the sampling smooth the edges of a turned picture.</summary>
    public const int Rim = 1;

    private const int PixelsPerBand = 32 * 1024;
    private const uint OpaqueBlack = 0xFF000000;

    /// <summary>What takes the colour out of a greyed node's pixels.</summary>
    public static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private SKShader? _shader;

    /// <summary>Where the image lies, seen from the corner of the sprite's rectangle.</summary>
    public SKRectI Area { get; } = SKRectI.Inflate(key.Reach, Rim, Rim);

    /// <summary>Null until it is painted.</summary>
    public SKImage? Image { get; private set; }

    public long LastUsed { get; set; }

    public int PixelCount => Area.Width * Area.Height;

    /// <summary>Whether it is painted and nothing shows through, but for the rim.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The painted pixels as a smooth shader, for drawing many copies at once.</summary>
    public SKShader Shader =>
        _shader ??= Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Paints on all processors at once, large rasters in bands: a whole new view must fit into one frame.</summary>
    public static void Paint(IEnumerable<Raster> rasters)
    {
        var drafts = rasters.Where(raster => raster.Image is null).Distinct()
            .ToDictionary(raster => raster, raster => new SKBitmap(raster.Area.Width, raster.Area.Height));
        Parallel.ForEach(
            drafts.Keys.SelectMany(raster => raster.Bands().Select(band => (raster, band))),
            job => job.raster.Paint(drafts[job.raster], job.band));
        foreach (var (raster, draft) in drafts)
            raster.Keep(draft);
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Image?.Dispose();
    }

    private static bool HasHole(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = Rim; row < bitmap.Height - Rim; row++)
        {
            if (pixels.Slice(row * bitmap.Width, bitmap.Width)[Rim..^Rim].ContainsAnyExceptInRange(OpaqueBlack, uint.MaxValue))
                return true;
        }

        return false;
    }

    private static void PaintThrough(SKCanvas canvas, SKColorFilter? filter)
    {
        if (filter is null)
            return;

        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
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
        canvas.ClipRect(key.Reach);
        canvas.Scale(key.Density);
        if (key.CornerRadius > 0)
        {
            var radius = Math.Min(key.CornerRadius, Math.Min(key.Size.Width, key.Size.Height) / 2);
            using var outline = new SKRoundRect(SKRect.Create(key.Size), radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        using var tint = key.Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        PaintThrough(canvas, key.Grey ? Greyscale : null);
        PaintThrough(canvas, tint);
        key.Sprite.Paint(canvas, key.Size);
        canvas.RestoreToCount(1);
    }

    private void Keep(SKBitmap draft)
    {
        IsOpaque = !HasHole(draft);
        draft.SetImmutable();
        Image = SKImage.FromBitmap(draft);
        draft.Dispose();
        if (context is not null && Image.ToTextureImage(context, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
    }
}
