namespace Zelk.Engine;

// y points up and positive angles turn counter-clockwise. A new node fills its parent.
public partial class Node
{
    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; }

    /// <summary>The upper right anchor. Where the two anchors differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point that the node is placed by, and turned and scaled about, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>In a row or column: this node's share of the room that the others leave. 0 keeps its own size.</summary>
    public float Flex { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's distance from the lower left corner of the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Vector2 WorldCenter => ToWorld((Anchor.Center - Pivot) * Size);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    internal Matrix3x2 LocalMatrix => Geometry.Pose(LocalPosition, Rotation, Scale);

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in this node's space; null while the node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : null;

    /// <summary>Lays out this node and all below it. The scene does so every frame; call it to read sizes sooner.</summary>
    public virtual void UpdateLayout()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsPresent)
                _children[i].UpdateLayout();
        }
    }

    /// <summary>The frontmost node that stops the pointer at a point of the parent's space.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!IsPresent || !ReceivesInput || Alpha <= 0 || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        var (fromCorner, size) = (local + (Pivot * Size), Size);
        var inside = fromCorner.X >= 0 && fromCorner.Y >= 0 && fromCorner.X <= size.X && fromCorner.Y <= size.Y;
        if (Clips && !inside)
            return null;

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(local) is { } hit)
                return hit;
        }

        return inside && (CatchesPointer || this is IPressHandler or IDragHandler or IWheelHandler) ? this : null;
    }
}
