namespace Zelk.Client.Framework;

public static class Extentions
{
    /// <summary>Lets a text count from one number to another.</summary>
    public static Tween UpdateValue(this Text text, int startValue, int endValue, float duration, string? suffix = null) =>
        text.Animate(duration, t => text.Value = $"{(int)Math.Round(double.Lerp(startValue, endValue, t))}{suffix}");
}
