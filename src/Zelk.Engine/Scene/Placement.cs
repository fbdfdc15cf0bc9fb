namespace Zelk.Engine;

/// <summary>The words that layouts are written in. Each changes a node and hands it back.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Node?> children)
        {
            foreach (var child in children)
            {
                if (child is not null)
                    node.Add(child);
            }

            return node;
        }

        public T Named(string name) => node.Set(it => it.Name = name);

        public T Hidden() => node.Set(it => it.Active = false);

        public T Faded(float alpha) => node.Set(it => it.Alpha = alpha);

        public T Scaled(float scale) => node.Set(it => it.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Set(it => it.Rotation = degrees);

        public T Pivoted(Vector2 pivot) => node.Set(it => it.Pivot = pivot);

        public T Flexible(float share = 1) => node.Set(it => it.Flex = share);

        /// <summary>Stops the pointer, so that nothing behind can be pressed.</summary>
        public T Blocking() => node.Set(it => it.CatchesPointer = true);

        public T Clipped() => node.Set(it => it.Clips = true);

        public T Sized(float side) => node.Sized(side, side);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        /// <summary>A fixed width; the height is left as it is.</summary>
        public T Wide(float width)
        {
            var anchor = (node.AnchorMin.X + node.AnchorMax.X) / 2;
            node.AnchorMin = node.AnchorMin with { X = anchor };
            node.AnchorMax = node.AnchorMax with { X = anchor };
            node.SizeDelta = node.SizeDelta with { X = width };
            return node;
        }

        /// <summary>A fixed height; the width is left as it is.</summary>
        public T Tall(float height)
        {
            var anchor = (node.AnchorMin.Y + node.AnchorMax.Y) / 2;
            node.AnchorMin = node.AnchorMin with { Y = anchor };
            node.AnchorMax = node.AnchorMax with { Y = anchor };
            node.SizeDelta = node.SizeDelta with { Y = height };
            return node;
        }

        /// <summary>Sets the anchored position: from the parent's centre, unless the node was anchored elsewhere.</summary>
        public T At(float x, float y) => node.Set(it => it.AnchoredPosition = new Vector2(x, y));

        /// <summary>Puts the node's centre at a distance from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        /// <summary>Lays an edge or corner of the node against its parent's. A side that stretches goes on stretching.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            var stretches = Vector2.GreaterThan(node.AnchorMax, node.AnchorMin);
            node.AnchorMin = Vector2.ConditionalSelect(stretches, node.AnchorMin, anchor);
            node.AnchorMax = Vector2.ConditionalSelect(stretches, node.AnchorMax, anchor);
            node.Pivot = Vector2.ConditionalSelect(stretches, node.Pivot, anchor);
            node.AnchoredPosition = Vector2.ConditionalSelect(stretches, node.AnchoredPosition, Vector2.Zero) + new Vector2(x, y);
            return node;
        }

        public T Filling(float margin = 0) => node.Filling(margin, margin, margin, margin);

        public T Filling(float horizontal, float vertical) => node.Filling(horizontal, vertical, horizontal, vertical);

        /// <summary>Stretches over the parent, less the margins.</summary>
        public T Filling(float left, float top, float right, float bottom)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + (node.SizeDelta * node.Pivot);
            return node;
        }

        /// <summary>Stretches over the parent's width, less a margin on each side; the height is left as it is.</summary>
        public T Spanning(float margin = 0)
        {
            node.AnchorMin = node.AnchorMin with { X = 0 };
            node.AnchorMax = node.AnchorMax with { X = 1 };
            node.Pivot = node.Pivot with { X = 0.5f };
            node.SizeDelta = node.SizeDelta with { X = -2 * margin };
            return node;
        }

        /// <summary>Any other setting, in the middle of a layout.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
