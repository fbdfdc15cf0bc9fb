/*
 * Replaces a colour's alpha with the clamped opacity, rounded down: 0.5 gives 127.
 */
namespace Zelk.Engine;

public static class Colors
{
    public static SKColor WithOpacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));
}
