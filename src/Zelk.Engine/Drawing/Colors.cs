namespace Zelk.Engine;

public static class Colors
{
    public static SKColor WithOpacity(this SKColor color, float opacity) => color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));

    /// <summary>The colour that lies the share <paramref name="t"/> of the way to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float t)
    {
        return new SKColor(Part(from.Red, to.Red), Part(from.Green, to.Green), Part(from.Blue, to.Blue), Part(from.Alpha, to.Alpha));

        byte Part(byte start, byte end) => byte.CreateSaturating(MathF.Round(float.Lerp(start, end, t)));
    }
}
