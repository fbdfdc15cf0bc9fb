namespace Zelk.Engine;

/// <summary>How <see cref="Image.FillAmount"/> uncovers a picture.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite. A picture with a shape of its own keeps it, unless it <see cref="Stretches"/>.</summary>
public class Image(Sprite? sprite = null) : Node
{
    /// <summary>One of the app's pictures, at its own size.</summary>
    public Image(string picture)
        : this(Assets.Picture(picture)) => SetNativeSize();

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the picture's colours. Each tint is painted anew, so it is not for animating.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public bool Stretches { get; set; }

    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the picture that shows, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite is { NativeSize: var size })
            this.Sized(size.X, size.Y);
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount == 0)
            return;

        var native = Sprite.NativeSize;
        var rect = Stretches || native == Vector2.Zero ? Bounds : Bounds.AspectFit(new SKSize(native.X, native.Y));
        if (FillAmount < 1)
            ClipToFill(painter, rect);
        painter.DrawSprite(Sprite, rect, Tint, CornerRadius);
        if (FillAmount < 1)
            painter.PopClip();
    }

    private void ClipToFill(Painter painter, SKRect rect)
    {
        if (FillMethod == FillMethod.LeftToRight)
            painter.PushClip(rect with { Right = rect.Left + (rect.Width * FillAmount) });
        else if (FillMethod == FillMethod.BottomToTop)
            painter.PushClip(rect with { Top = rect.Bottom - (rect.Height * FillAmount) });
        else
            painter.PushWedgeClip(rect, FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360));
    }
}
