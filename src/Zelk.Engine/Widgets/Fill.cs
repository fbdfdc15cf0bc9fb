namespace Zelk.Engine;

/// <summary>A rectangle of one flat colour.</summary>
public class Fill(SKColor color) : Node
{
    public SKColor Color { get; set; } = color;

    protected override void Draw(Painter painter) => painter.FillRect(Bounds, Color);
}
