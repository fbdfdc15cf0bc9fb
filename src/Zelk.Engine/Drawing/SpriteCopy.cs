namespace Zelk.Engine;

/// <summary>
/// One of many copies of a sprite that a node draws at once, placed as a child node of the copies' size would be: about its
/// centre, with y up and degrees turning counter-clockwise. Cheaper than a node for what only flies past.
/// </summary>
/// <param name="Alpha">Kept within 0 to 1 when drawn. A copy too faint to change a pixel, or scaled to nothing, is left out.</param>
public readonly record struct SpriteCopy(Vector2 Position, float Rotation, Vector2 Scale, float Alpha)
{
    /// <summary>Multiplies the sprite's colours; unlike the tint of an image, it costs nothing to change.</summary>
    public SKColor Tint { get; init; } = SKColors.White;

    internal Matrix3x2 Matrix => Geometry.Pose(Position, Rotation, Scale);

    internal bool IsSeen => Alpha * byte.MaxValue >= 1 && Scale.X != 0 && Scale.Y != 0;
}
