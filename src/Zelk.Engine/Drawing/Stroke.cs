namespace Zelk.Engine;

internal enum StrokeKind
{
    Fill,

    /// <summary>A raster whose pixels fall exactly on those of the surface.</summary>
    Copy,

    /// <summary>A raster that is scaled or turned.</summary>
    Resample,
    Clip,
    WedgeClip,
    Unclip,
}

/// <summary>One step in the drawing of a frame. Equal strokes leave equal pixels.</summary>
/// <param name="Matrix">The way from the space of <paramref name="Rect"/> to the surface's pixels.</param>
internal readonly record struct Stroke(StrokeKind Kind, Matrix3x2 Matrix = default, SKRect Rect = default)
{
    /// <summary>The colour of a fill, of which a raster takes only the opacity.</summary>
    public SKColor Color { get; init; }

    public Raster? Raster { get; init; }

    /// <summary>The angle of a wedge.</summary>
    public float Degrees { get; init; }

    public bool LeavesInk => Kind is StrokeKind.Fill or StrokeKind.Copy or StrokeKind.Resample;
}
