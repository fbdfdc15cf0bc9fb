namespace Zelk.Engine;

/// <summary>A rounded rectangle shaded from top to bottom, crisp at any size: the stuff of buttons, rows and dialogs.</summary>
public sealed class Plate(SKColor top, SKColor bottom) : Sprite
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = float.MaxValue;

    public Plate(SKColor color)
        : this(color, color)
    {
    }

    public float Radius { get; init; }

    /// <summary>A line just inside the edge.</summary>
    public (float Width, SKColor Top, SKColor Bottom) Border { get; init; }

    /// <summary>A side that shows below the face and makes the plate look thick.</summary>
    public (float Height, SKColor Color) Lip { get; init; }

    public (float Blur, float Drop, SKColor Color) Shadow { get; init; }

    /// <summary>The opacity of a shine on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>A second plate that lies on this one.</summary>
    public (float Margin, Plate? Plate) Inlay { get; init; }

    public override SKRect Reach(SKSize size) =>
        SKRect.Inflate(SKRect.Create(size), Shadow.Blur * 2, (Shadow.Blur * 2) + Shadow.Drop);

    public override void Paint(SKCanvas canvas, SKSize size) => Paint(canvas, SKRect.Create(size));

    private void Paint(SKCanvas canvas, SKRect outline)
    {
        var face = outline with { Bottom = outline.Bottom - Lip.Height };
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Shadow.Blur > 0)
            PaintShadow(canvas, outline, radius);
        if (Lip.Height > 0)
            Shade(canvas, outline, radius, Lip.Color, Lip.Color);
        Shade(canvas, face, radius, top, bottom);
        if (Gloss > 0)
            PaintGloss(canvas, face, radius);
        if (Border.Width > 0)
        {
            var half = Border.Width / 2;
            Shade(canvas, SKRect.Inflate(face, -half, -half), radius - half, Border.Top, Border.Bottom, Border.Width);
        }

        Inlay.Plate?.Paint(canvas, SKRect.Inflate(face, -Inlay.Margin, -Inlay.Margin));
    }

    private void PaintShadow(SKCanvas canvas, SKRect outline, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur * 0.7f);
        using var paint = new SKPaint { IsAntialias = true, Color = Shadow.Color, MaskFilter = blur };
        outline.Offset(0, Shadow.Drop);
        canvas.DrawRoundRect(outline, radius, radius, paint);
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var margin = Border.Width + 4;
        var shine = new SKRect(face.Left + margin, face.Top + margin, face.Right - margin, face.Bottom - margin);
        Shade(canvas, shine, radius - margin, SKColors.White.WithOpacity(Gloss), SKColors.White.WithOpacity(0), fadeEnd: 0.55f);
    }

    private static void Shade(
        SKCanvas canvas, SKRect rect, float radius, SKColor from, SKColor to, float stroke = 0, float fadeEnd = 1)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Top + (rect.Height * fadeEnd)), [from, to], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsStroke = stroke > 0, StrokeWidth = stroke };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
