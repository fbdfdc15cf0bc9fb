namespace Zelk.Engine;

/// <summary>
/// Lines its active children up along one axis and leaves their place across it to their own anchors. Children with a
/// <see cref="Node.Flex"/> share the room that the others leave.
/// </summary>
public abstract class Lineup(int axis, float spacing) : Node
{
    public float Spacing { get; set; } = spacing;

    /// <summary>Free room before the first and after the last child.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children gather when room is left: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set; } = 0.5f;

    /// <summary>Whether its own length follows that of its children.</summary>
    public bool Hugs { get; set; }

    /// <summary>Whether it scales down when its children need more than its length.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>A child that lies behind the others, over the whole rectangle, and is not lined up.</summary>
    public Node? Background
    {
        get;
        init
        {
            field = value;
            this.With(value);
        }
    }

    public override void UpdateLayout()
    {
        var (length, flex) = MeasureChildren();
        if (Hugs)
            _ = axis == 0 ? this.Wide(length) : this.Tall(length);

        var spare = Size[axis] - length;
        var isShrunk = ShrinksToFit && spare < 0;
        if (ShrinksToFit)
            this.Scaled(isShrunk ? Size[axis] / length : 1);

        // It shrinks towards its pivot, so that is where the children have to gather for all of them to end up inside.
        var position = Padding + (flex > 0 ? 0 : spare * (isShrunk ? Pivot[axis] : Gather));
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsLinedUp(child))
                continue;

            if (child.Flex > 0)
            {
                child.SizeDelta = child.SizeDelta.WithElement(axis, Math.Max(spare * child.Flex / flex, 1));
                child.UpdateLayout();
            }

            Place(child, position);
            position += child.Size[axis] + Spacing;
        }

        Background?.UpdateLayout();
    }

    private bool IsLinedUp(Node child) => child.IsPresent && child != Background;

    private (float Length, float Flex) MeasureChildren()
    {
        var (length, flex, count) = (2 * Padding, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsLinedUp(child))
                continue;

            // Rows start at the left (0) and columns at the top (1): the number of the axis is also its anchor.
            child.AnchorMin = child.AnchorMin.WithElement(axis, axis);
            child.AnchorMax = child.AnchorMax.WithElement(axis, axis);
            count++;
            flex += child.Flex;
            if (child.Flex > 0)
                continue;

            child.UpdateLayout();
            length += child.Size[axis];
        }

        return (length + (Spacing * Math.Max(count - 1, 0)), flex);
    }

    private void Place(Node child, float position)
    {
        var (length, pivot) = (child.Size[axis], child.Pivot[axis]);
        var anchored = axis == 0 ? position + (length * pivot) : -position - (length * (1 - pivot));
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, anchored);
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0) : Lineup(0, spacing);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : Lineup(1, spacing);
