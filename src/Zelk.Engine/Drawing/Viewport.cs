namespace Zelk.Engine;

/// <summary>Where the canvas lies on a surface of pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(Width / Scene.CanvasSize.X, Height / Scene.CanvasSize.Y);

    public SKRect Area
    {
        get
        {
            var size = Vector2.Round(Scene.CanvasSize * Scale);
            return SKRect.Create(MathF.Floor((Width - size.X) / 2), MathF.Floor((Height - size.Y) / 2), size.X, size.Y);
        }
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;
}
