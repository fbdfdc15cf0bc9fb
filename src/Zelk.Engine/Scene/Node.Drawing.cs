namespace Zelk.Engine;

public partial class Node
{
    /// <summary>The opacity of this node and all below it, kept within 0 to 1. At 0 the pointer passes through too.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Draws this node and all below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Cuts the children off at this node's rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The node's rectangle in the space that it draws in, where y points down.</summary>
    protected SKRect Bounds
    {
        get
        {
            var size = Size;
            return SKRect.Create(-Pivot.X * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Draws the node itself, behind its children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Changes how this node and its children are drawn, without changing where they are.</summary>
    protected virtual Pen Restyle(Pen pen) => pen;

    internal void Render(Painter painter, Pen parent)
    {
        if (!IsPresent || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        var pen = Restyle(parent.Enter(LocalMatrix, Alpha, Greyed));
        painter.Pen = pen;
        Draw(painter);
        if (Clips)
            painter.PushClip(Bounds);
        for (var i = 0; i < _children.Count; i++)
            _children[i].Render(painter, pen);
        if (Clips)
            painter.PopClip();
    }
}
