namespace Zelk.Engine;

/// <summary>A picture made of pixels, such as a download.</summary>
public sealed class BitmapSprite : Sprite
{
    // A small file can claim a size whose pixels would not fit in memory.
    private const int LongestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKImage _image;

    private BitmapSprite(SKImage image) => _image = image;

    public override Vector2 NativeSize => new(_image.Width, _image.Height);

    internal override bool IsFleeting => true;

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static BitmapSprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } })
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return new BitmapSprite(SKImage.FromBitmap(bitmap));
    }

    public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawImage(_image, SKRect.Create(size), Smooth);

    public byte[] ToPng() => ToPng(_image.Width, _image.Height);
}
