/*
 * Draws a frame in two layers: what the backdrop's photograph holds, then the patches that it
 * lacks. Draw first drops hidden strokes and has missing rasters painted, then lets Backdrop.Plan
 * decide whether to take a new photograph, copy the old one or do without. Both layers go through
 * DrawInside, which sets clip, matrix and colour and picks the way to draw. All strokes share one
 * paint, so a method that sets a shader or filter must clear it again.
 */
using System.Runtime.InteropServices;

namespace Zelk.Engine;

/// <summary>Turns the strokes of a frame into pixels, touching as few as it can: in software OpenGL they are the cost.</summary>
internal sealed class Compositor : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Backdrop _backdrop = new();
    private readonly SKPaint _paint = new();
    /// <summary>
    /// Overwrites the pixels instead of blending with them, so nothing of what was on the canvas
    /// shows through.
    /// </summary>
    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };
    /// <summary>
    /// Kept by exact count, because DrawVertices takes whole arrays and would draw any surplus
    /// corners too.
    /// </summary>
    private readonly Dictionary<int, Mesh> _meshes = [];
    private readonly Dictionary<int, (SKPoint[] Points, SKColor[] Colors)> _triangles = [];
    /// <summary>
    /// Strokes hold only ranges into these two lists, which are valid for the current Draw.
    /// </summary>
    private List<CopyPen> _copyPens = [];
    private CornerList _corners = new();

    /// <param name="copyPens">Where the copies of the strokes that have them lie.</param>
    /// <param name="corners">The corners of the strokes that are triangles.</param>
    public void Draw(List<Stroke> strokes, List<CopyPen> copyPens, CornerList corners, SKCanvas canvas, Viewport viewport)
    {
        (_copyPens, _corners) = (copyPens, corners);
        // Shortens the caller's list itself. This must come before the plan, whose patches are
        // found by index.
        strokes.RemoveRange(0, CountHidden(strokes, SKRectI.Round(viewport.Area)));
        if (strokes.Exists(stroke => stroke.Raster is { Image: null }))
            Raster.Paint(strokes.Select(stroke => stroke.Raster).OfType<Raster>());

        // DrawInside may leave a stroke's matrix behind; the restore at the end gives the caller's
        // back.
        canvas.Save();
        if (_backdrop.Plan(strokes, canvas, viewport))
        {
            for (var i = 0; i < strokes.Count; i++)
                DrawAround(_backdrop.PatchOf(i), strokes[i], canvas);
            // Must come before the patches are drawn, or moving strokes would be caught in the
            // photograph.
            _backdrop.Take(canvas);
        }
        else if (_backdrop.Image is { } backdrop)
        {
            canvas.DrawImage(backdrop, 0, 0, Exact, _replace);
        }

        // Without a photograph each patch is the stroke's whole bounds, so this loop alone draws
        // the full frame.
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
        // Searches from the front. If stroke 3 of 0 to 4 covers the area, 3 are dropped and it
        // becomes the first. Stroke 0 has nothing behind it and needs no test.
        for (var i = strokes.Count - 1; i > 0; i--)
        {
            if (Covers(strokes[i], area))
                return i;
        }

        return 0;
    }

    private static bool Covers(Stroke stroke, SKRectI area)
    {
        // Anything see-through, tilted, stencilled or made of copies or triangles could leave
        // gaps, so it never counts as covering.
        var plain = stroke is
        {
            Color.Alpha: byte.MaxValue, Matrix.KeepsUpright: true, Stencil: null, Copies.Count: 0, Corners.Count: 0,
        };
        if (stroke.Bounds != area || !plain)
            return false;

        var pixels = stroke.Matrix.Map(stroke.Rect);
        if (stroke.Raster is not { } raster)
            return pixels.Contains(area);
        // The raster's rim is not relied on: the area must fit into what remains without it.
        if (!stroke.IsPixelForPixel || !SKRect.Inflate(pixels, -Raster.Rim, -Raster.Rim).Contains(area))
            return false;

        // Opacity is asked only of a painted raster. The cheap tests come first, so that none is
        // painted here in vain.
        if (raster.Image is null)
            Raster.Paint([raster]);
        return raster.IsOpaque;
    }

    /// <summary>All the copies at once, as triangles that show the raster: one draw, where each would cost one of its own.</summary>
    private void DrawCopies(Stroke stroke, SKCanvas canvas)
    {
        // A stroke with copies must have a raster.
        var raster = stroke.Raster!;
        var count = stroke.Copies.Count;
        if (!_meshes.TryGetValue(count, out var mesh))
            _meshes[count] = mesh = new Mesh(count);

        for (var i = 0; i < count; i++)
            mesh.Place(i, _copyPens[stroke.Copies.Start + i], raster.Area.Size);

        (_paint.Shader, _paint.ColorFilter) = (raster.Shader, stroke.Copies.Grey ? Raster.Greyscale : null);
        canvas.DrawVertices(
            SKVertexMode.Triangles, mesh.Corners, mesh.Texture, mesh.Colors, SKBlendMode.Modulate, mesh.Order, _paint);
        (_paint.Shader, _paint.ColorFilter) = (null, null);
    }

    private void DrawTriangles(Stroke stroke, SKCanvas canvas)
    {
        var (start, count) = (stroke.Corners.Start, stroke.Corners.Count);
        if (!_triangles.TryGetValue(count, out var arrays))
            _triangles[count] = arrays = (new SKPoint[count], new SKColor[count]);

        // Copied because DrawVertices takes arrays, while the corners of all strokes lie in one
        // list.
        CollectionsMarshal.AsSpan(_corners.Points).Slice(start, count).CopyTo(arrays.Points);
        CollectionsMarshal.AsSpan(_corners.Colors).Slice(start, count).CopyTo(arrays.Colors);
        _paint.ColorFilter = stroke.Corners.Grey ? Raster.Greyscale : null;
        canvas.DrawVertices(SKVertexMode.Triangles, arrays.Points, null, arrays.Colors, SKBlendMode.Modulate, null, _paint);
        // The next stroke uses the same paint and must not turn grey.
        _paint.ColorFilter = null;
    }

    private void DrawAround(SKRectI hole, Stroke stroke, SKCanvas canvas)
    {
        var whole = stroke.Bounds;
        // An empty hole need not lie within the stroke, so bands around it could be wrong.
        if (!hole.HasPixels)
        {
            DrawInside(whole, stroke, canvas);
            return;
        }

        // Four bands that do not overlap, as a translucent stroke would show pixels drawn twice.
        // For a whole of 0 to 100 both ways and a hole from (20, 30) to (60, 50), they are rows 0
        // to 30, columns 0 to 20 and 60 to 100 of rows 30 to 50, and rows 50 to 100.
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
            // The part is given in canvas pixels, so it must be clipped before the stroke's matrix
            // is set.
            canvas.ResetMatrix();
            canvas.ClipRect(part);
            stroke.Stencil?.Clip(canvas);
        }

        canvas.SetMatrix(stroke.Matrix.ToSkia());
        _paint.Color = stroke.Color;
        // Copies have a raster too, so they must be tested before it.
        if (stroke.Copies.Count > 0)
            DrawCopies(stroke, canvas);
        else if (stroke.Corners.Count > 0)
            DrawTriangles(stroke, canvas);
        else if (stroke.Raster is { } raster)
            canvas.DrawImage(raster.Image, 0, 0, stroke.IsPixelForPixel ? Exact : Smooth, _paint);
        else
            canvas.DrawRect(stroke.Rect, _paint);
        if (clips)
            canvas.Restore();
    }

    /// <summary>The corners of copies of a raster, kept for each number of copies so that no frame allocates them anew.</summary>
    private sealed class Mesh(int copies)
    {
        private static readonly ushort[] Corner = [0, 1, 2, 0, 2, 3];

        public SKPoint[] Corners { get; } = new SKPoint[4 * copies];

        /// <summary>Where each corner lies in the raster.</summary>
        public SKPoint[] Texture { get; } = new SKPoint[4 * copies];

        /// <summary>The colour of each corner, which multiplies the raster's pixels.</summary>
        public SKColor[] Colors { get; } = new SKColor[4 * copies];

        /// <summary>
        /// Two triangles per copy, sharing the diagonal from corner 0 to 2. Copy 1 gets 4, 5, 6, 4,
        /// 6, 7. An index of 16 bits reaches 65,536 corners, which is 16,384 copies.
        /// </summary>
        public ushort[] Order { get; } = [.. Enumerable.Range(0, 6 * copies).Select(i => (ushort)((4 * (i / 6)) + Corner[i % 6]))];

        public void Place(int copy, CopyPen pen, SKSizeI raster)
        {
            ReadOnlySpan<Vector2> corners = [new(0, 0), new(raster.Width, 0), new(raster.Width, raster.Height), new(0, raster.Height)];
            for (var corner = 0; corner < 4; corner++)
            {
                // Only the place on the canvas is transformed; the texture keeps the raster's own
                // pixel coordinates.
                var at = Vector2.Transform(corners[corner], pen.Matrix);
                Corners[(4 * copy) + corner] = new SKPoint(at.X, at.Y);
                Texture[(4 * copy) + corner] = new SKPoint(corners[corner].X, corners[corner].Y);
                Colors[(4 * copy) + corner] = pen.Color;
            }
        }
    }
}
