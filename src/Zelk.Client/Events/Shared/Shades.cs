namespace Zelk.Client.Events;

internal static class Shades
{
    /// <summary>An opaque colour from its shares of red, green and blue.</summary>
    public static SKColor Of(float red, float green, float blue) => (SKColor)new SKColorF(red, green, blue);
}
