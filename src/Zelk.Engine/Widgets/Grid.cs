namespace Zelk.Engine;

/// <summary>Lays its active children out in equal cells, row by row around its middle, and is as high as its rows.</summary>
public class Grid(int columns, Vector2 cell, Vector2 spacing) : Node
{
    public override void UpdateLayout()
    {
        var (step, index) = (cell + spacing, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].IsPresent)
                continue;

            var (child, (row, column)) = (Children[i], Math.DivRem(index++, columns));
            child.AnchorMin = child.AnchorMax = Anchor.Top;
            child.SizeDelta = cell;
            child.AnchoredPosition = new Vector2((column - ((columns - 1) / 2f)) * step.X, -(row * step.Y) - (cell.Y / 2))
                + ((child.Pivot - Anchor.Center) * cell);
        }

        this.Tall(Math.Max((MathF.Ceiling(index / (float)columns) * step.Y) - spacing.Y, 0));
        base.UpdateLayout();
    }
}
