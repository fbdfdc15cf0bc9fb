namespace Zelk.Engine;

/// <summary>Turns the strokes of a frame into pixels, touching as few as it can: that is what costs where OpenGL runs in software.</summary>
internal sealed class Compositor : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Backdrop _backdrop = new();
    private readonly SKPaint _paint = new();
    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };

    public void Draw(List<Stroke> strokes, SKCanvas canvas, Viewport viewport)
    {
        strokes.RemoveRange(0, CountHidden(strokes, viewport.Area));
        if (strokes.Exists(stroke => stroke.Raster is { Image: null }))
            Raster.Paint(strokes.Select(stroke => stroke.Raster).OfType<Raster>());

        var stillStrokes = _backdrop.Watch(strokes, canvas, viewport);
        if (_backdrop.Image is { } backdrop)
            canvas.DrawImage(backdrop, 0, 0, Exact, _replace);

        canvas.Save();
        canvas.ClipRect(viewport.Area);
        for (var i = 0; i < strokes.Count; i++)
        {
            if (i >= _backdrop.Depth || !strokes[i].LeavesInk)
                Draw(strokes[i], canvas);
            if (i + 1 == stillStrokes && stillStrokes > _backdrop.Depth)
                _backdrop.Take(canvas, stillStrokes);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _paint.Dispose();
        _replace.Dispose();
    }

    /// <summary>How many strokes lie behind the frontmost one that covers the whole area.</summary>
    private static int CountHidden(List<Stroke> strokes, SKRect area)
    {
        var openClips = 0;
        for (var i = strokes.Count - 1; i > 0; i--)
        {
            if (!strokes[i].LeavesInk)
                openClips += strokes[i].Kind == StrokeKind.Unclip ? 1 : -1;
            else if (openClips == 0 && Covers(strokes[i], area))
                return i;
        }

        return 0;
    }

    private static bool Covers(Stroke stroke, SKRect area) => stroke.Color.Alpha == byte.MaxValue && stroke switch
    {
        { Kind: StrokeKind.Fill, Matrix: { M12: 0, M21: 0 } } => stroke.Matrix.Map(stroke.Rect).Contains(area),
        { Kind: StrokeKind.Copy, Raster: { } raster } =>
            SKRect.Inflate(stroke.Matrix.Map(stroke.Rect), -Raster.Rim, -Raster.Rim).Contains(area) && raster.IsOpaque,
        _ => false,
    };

    private static void ClipToWedge(SKCanvas canvas, SKRect rect, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, degrees, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }

    private void Draw(Stroke stroke, SKCanvas canvas)
    {
        if (stroke.Kind is StrokeKind.Clip or StrokeKind.WedgeClip)
            canvas.Save();
        canvas.SetMatrix(stroke.Matrix.ToSkia());
        _paint.Color = stroke.Color;
        switch (stroke.Kind)
        {
            case StrokeKind.Fill:
                canvas.DrawRect(stroke.Rect, _paint);
                break;
            case StrokeKind.Copy or StrokeKind.Resample:
                canvas.DrawImage(stroke.Raster?.Image, 0, 0, stroke.Kind == StrokeKind.Copy ? Exact : Smooth, _paint);
                break;
            case StrokeKind.Clip:
                canvas.ClipRect(stroke.Rect);
                break;
            case StrokeKind.WedgeClip:
                ClipToWedge(canvas, stroke.Rect, stroke.Degrees);
                break;
            case StrokeKind.Unclip:
                canvas.Restore();
                break;
        }
    }
}
