namespace Zelk.Engine;

/// <summary>A clip that is no upright rectangle: a turned one, or <paramref name="Degrees"/> of the pie around it.</summary>
internal sealed record Stencil(SKRect Rect, Matrix3x2 Matrix, float? Degrees, Stencil? Outer)
{
    public void Clip(SKCanvas canvas)
    {
        Outer?.Clip(canvas);
        canvas.SetMatrix(Matrix.ToSkia());
        if (Degrees is not { } degrees)
        {
            canvas.ClipRect(Rect);
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Rect.MidX, Rect.MidY);
        builder.ArcTo(SKRect.Inflate(Rect, Rect.Width, Rect.Height), -90, degrees, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }
}
