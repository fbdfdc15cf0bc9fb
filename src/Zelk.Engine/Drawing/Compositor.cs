namespace Zelk.Engine;

/// <summary>Turns the strokes of a frame into pixels, touching as few as it can: in software OpenGL they are the cost.</summary>
internal sealed class Compositor : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Backdrop _backdrop = new();
    private readonly SKPaint _paint = new();
    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };

    public void Draw(List<Stroke> strokes, SKCanvas canvas, Viewport viewport)
    {
        strokes.RemoveRange(0, CountHidden(strokes, SKRectI.Round(viewport.Area)));
        if (strokes.Exists(stroke => stroke.Raster is { Image: null }))
            Raster.Paint(strokes.Select(stroke => stroke.Raster).OfType<Raster>());

        canvas.Save();
        if (_backdrop.Plan(strokes, canvas, viewport))
        {
            for (var i = 0; i < strokes.Count; i++)
                DrawAround(_backdrop.PatchOf(i), strokes[i], canvas);
            _backdrop.Take(canvas);
        }
        else if (_backdrop.Image is { } backdrop)
        {
            canvas.DrawImage(backdrop, 0, 0, Exact, _replace);
        }

        for (var i = 0; i < strokes.Count; i++)
            DrawInside(_backdrop.PatchOf(i), strokes[i], canvas);
        canvas.Restore();
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _paint.Dispose();
        _replace.Dispose();
    }

    /// <summary>How many strokes lie behind the frontmost one that covers the whole area.</summary>
    private static int CountHidden(List<Stroke> strokes, SKRectI area)
    {
        for (var i = strokes.Count - 1; i > 0; i--)
        {
            if (Covers(strokes[i], area))
                return i;
        }

        return 0;
    }

    private static bool Covers(Stroke stroke, SKRectI area)
    {
        if (stroke.Bounds != area || stroke is not { Color.Alpha: byte.MaxValue, Matrix.KeepsUpright: true, Stencil: null })
            return false;

        var pixels = stroke.Matrix.Map(stroke.Rect);
        if (stroke.Raster is not { } raster)
            return pixels.Contains(area);
        if (!stroke.IsPixelForPixel || !SKRect.Inflate(pixels, -Raster.Rim, -Raster.Rim).Contains(area))
            return false;

        if (raster.Image is null)
            Raster.Paint([raster]);
        return raster.IsOpaque;
    }

    private void DrawAround(SKRectI hole, Stroke stroke, SKCanvas canvas)
    {
        var whole = stroke.Bounds;
        if (!hole.HasPixels)
        {
            DrawInside(whole, stroke, canvas);
            return;
        }

        DrawInside(whole with { Bottom = hole.Top }, stroke, canvas);
        DrawInside(hole with { Left = whole.Left, Right = hole.Left }, stroke, canvas);
        DrawInside(hole with { Left = hole.Right, Right = whole.Right }, stroke, canvas);
        DrawInside(whole with { Top = hole.Bottom }, stroke, canvas);
    }

    private void DrawInside(SKRectI part, Stroke stroke, SKCanvas canvas)
    {
        if (!part.HasPixels)
            return;

        // A clip costs more than the drawing of a small stroke, and one that holds all of it changes no pixel.
        var clips = part != stroke.Bounds || !stroke.IsWhole;
        if (clips)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(part);
            stroke.Stencil?.Clip(canvas);
        }

        canvas.SetMatrix(stroke.Matrix.ToSkia());
        _paint.Color = stroke.Color;
        if (stroke.Raster is { } raster)
            canvas.DrawImage(raster.Image, 0, 0, stroke.IsPixelForPixel ? Exact : Smooth, _paint);
        else
            canvas.DrawRect(stroke.Rect, _paint);
        if (clips)
            canvas.Restore();
    }
}
