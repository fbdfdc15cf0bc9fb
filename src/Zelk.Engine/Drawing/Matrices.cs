namespace Zelk.Engine;

internal static class Matrices
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static SKRect Map(this Matrix3x2 matrix, SKRect rect) => matrix.ToSkia().MapRect(rect);
}
