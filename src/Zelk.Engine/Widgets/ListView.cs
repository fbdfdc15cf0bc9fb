namespace Zelk.Engine;

/// <summary>A list of any length with rows of one height, of which only those in view exist.</summary>
public sealed class ListView<TItem>(float rowHeight, float spacing) : ScrollView(new Node())
{
    private readonly Dictionary<int, Node> _rows = [];
    private IReadOnlyList<TItem> _items = [];
    private Action<Node, TItem>? _fill;

    private float Step => rowHeight + spacing;

    /// <summary>Replaces the items.</summary>
    /// <param name="fill">Builds an item's row inside an empty slot, each time the item comes into view.</param>
    public void Show(IReadOnlyList<TItem> items, Action<Node, TItem> fill)
    {
        (_items, _fill) = (items, fill);
        Content.DestroyChildren();
        _rows.Clear();
        Content.Tall(items.Count * Step);
    }

    /// <summary>Brings an item as near to the middle of the window as the list's ends allow.</summary>
    public void Reveal(int index) => Offset = ((index + 0.5f) * Step) - (Size.Y / 2);

    public override void UpdateLayout()
    {
        Offset = Math.Min(Offset, MaxOffset);
        var (first, last) = ((int)(Offset / Step), Math.Min((int)((Offset + Size.Y) / Step), _items.Count - 1));
        foreach (var (index, row) in _rows)
        {
            if ((index < first || index > last) && _rows.Remove(index))
                row.Destroy();
        }

        for (var index = first; index <= last; index++)
        {
            if (_rows.ContainsKey(index))
                continue;

            _rows[index] = Content.Add(new Node().Tall(rowHeight).Docked(Anchor.Top, y: -(index * Step) - (spacing / 2)));
            _fill?.Invoke(_rows[index], _items[index]);
        }

        base.UpdateLayout();
    }
}
