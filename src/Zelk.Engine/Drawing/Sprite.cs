namespace Zelk.Engine;

/// <summary>A picture that can paint itself at any size. It never changes, so each size is painted once and kept.</summary>
public abstract class Sprite
{
    public virtual string Name => "";

    /// <summary>In canvas units; zero for a picture without a shape of its own.</summary>
    public virtual Vector2 NativeSize => Vector2.Zero;

    /// <summary>Whether the picture is unlikely to come back once it has left the screen.</summary>
    internal virtual bool IsFleeting => false;

    /// <summary>Paints into the rectangle from the origin to <paramref name="size"/>, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>All that <see cref="Paint"/> touches, shadows included.</summary>
    public virtual SKRect Reach(SKSize size) => SKRect.Create(size);

    /// <summary>The same picture with corners of <paramref name="border"/> units that keep their size when it stretches.</summary>
    public Sprite Sliced(float border) => new SlicedSprite(this, border);

    public byte[] ToPng(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Paint(surface.Canvas, new SKSize(width, height));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
