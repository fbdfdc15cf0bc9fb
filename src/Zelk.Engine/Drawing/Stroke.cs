namespace Zelk.Engine;

/// <summary>
/// A raster, copies of one or a flat rectangle, with all that decides how it is drawn. Equal strokes leave equal pixels.
/// </summary>
/// <param name="Matrix">The way from the space of <paramref name="Rect"/> to the surface's pixels.</param>
/// <param name="Color">The colour of a flat rectangle, of which a raster takes only the opacity.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Copies">Where the raster is drawn many times over. <paramref name="Rect"/> then holds them all, in pixels.</param>
/// <param name="Corners">The triangles of a stroke without a raster. <paramref name="Rect"/> then holds them, in pixels.</param>
internal readonly record struct Stroke(
    Raster? Raster,
    SKRect Rect,
    Matrix3x2 Matrix,
    SKColor Color,
    SKRectI Bounds,
    Stencil? Stencil,
    Copies Copies = default,
    Corners Corners = default)
{
    /// <summary>Whether a raster's pixels fall exactly on those of the surface.</summary>
    public bool IsPixelForPixel =>
        Matrix is { M11: 1, M22: 1, M12: 0, M21: 0 } && Matrix.Translation == Vector2.Round(Matrix.Translation);

    /// <summary>Whether it lies wholly within its bounds, unclipped by a stencil or by the rectangles of its parents.</summary>
    public bool IsWhole => Stencil is null && SKRectI.Ceiling(Matrix.Map(Rect), outwards: true) == Bounds;
}

/// <summary>
/// A run of the frame's <see cref="CopyPen"/>s. Its number is new in every frame, so that the strokes of moving copies never
/// pass for still ones.
/// </summary>
/// <param name="Grey">Whether the colour is taken out after the tints, which the raster then lacks.</param>
internal readonly record struct Copies(long Number, int Start, int Count, bool Grey);

/// <summary>A run of the frame's coloured corners, three to a triangle. Like that of copies, its number is new in every frame.</summary>
/// <param name="Grey">Whether the colour is taken out of the corners' colours.</param>
internal readonly record struct Corners(long Number, int Start, int Count, bool Grey);

/// <summary>The corners of a frame's triangles, in pixels, with their colours.</summary>
internal sealed class CornerList
{
    public List<SKPoint> Points { get; } = [];

    public List<SKColor> Colors { get; } = [];

    public void Clear()
    {
        Points.Clear();
        Colors.Clear();
    }

    public void RemoveFrom(int start)
    {
        Points.RemoveRange(start, Points.Count - start);
        Colors.RemoveRange(start, Colors.Count - start);
    }
}

/// <summary>The way from a raster to the surface's pixels for one copy, and the colour that multiplies its pixels.</summary>
internal readonly record struct CopyPen(Matrix3x2 Matrix, SKColor Color);
