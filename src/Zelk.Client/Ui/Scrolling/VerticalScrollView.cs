namespace Zelk.Client.Ui;

/// <summary>A list that keeps only as many item views as fit, plus one, and refills those that scroll out of sight.</summary>
public sealed partial class VerticalScrollView(TimeProvider clock) : Node
{
    private readonly List<IScrollItem> _viewCollection = [];
    private List<IViewDataContainer> _dataCollection = [];
    private int _firstItemIndex;
    private int _lastItemIndex = -1;
    private int _visibleItemsCount;

    /// <summary>A view was moved to the other end; the arguments are the records now shown first and last.</summary>
    public event Action<int, int>? OnRecycle;

    /// <summary>The list was pulled up past its last record.</summary>
    public event Action? OnListEndOverdrag;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public float VerticalSpacing { get; set; } = 25;

    public float TopPadding { get; set; } = 25;

    public (int First, int Last) VisibleRange => (_firstItemIndex, _lastItemIndex);

    public IReadOnlyList<IScrollItem> ViewCollection => _viewCollection;

    public IReadOnlyList<IViewDataContainer> DataCollection => _dataCollection;

    /// <summary>
    /// Takes over the list itself, and starts at the focus record as far as the list's length allows. The views of an earlier
    /// list go, or they would lie under the new ones and outnumber the window that the scrolling counts on.
    /// </summary>
    public void Initialize<T>(List<IViewDataContainer>? data, Func<T> template, int focusOn = 0)
        where T : Node, IScrollItem
    {
        if (data is null or [])
            return;

        _dataCollection = data;
        InstantiateItems(template, focusOn);
    }

    public void Append<T>(List<IViewDataContainer> data, Func<T> template)
        where T : Node, IScrollItem
    {
        if (_dataCollection.Count == 0)
        {
            Initialize(data, template);
            return;
        }

        _dataCollection.AddRange(data);
        while (_viewCollection.Count <= _visibleItemsCount && _lastItemIndex < _dataCollection.Count - 1)
            AddView(template());
    }

    /// <summary>Puts each record in turn at the front. A list that is scrolled down keeps showing what it shows.</summary>
    public void Push<T>(List<IViewDataContainer> data, Func<T> template)
        where T : Node, IScrollItem
    {
        if (_dataCollection.Count == 0)
        {
            Initialize(data, template);
            return;
        }

        _dataCollection.InsertRange(0, Enumerable.Reverse(data));
        if (_firstItemIndex == 0)
            InstantiateItems(template, 0);
        else
            ShiftWindow(data.Count);
    }

    public void RemoveAt(int index)
    {
        _dataCollection.RemoveAt(index);
        if (index < _firstItemIndex)
        {
            ShiftWindow(-1);
            return;
        }

        if (_lastItemIndex == _dataCollection.Count && _viewCollection.Count > 0)
        {
            _viewCollection[^1].ViewRectangle.Destroy();
            _viewCollection.RemoveAt(_viewCollection.Count - 1);
            _lastItemIndex--;
        }

        for (var view = index - _firstItemIndex; view < _viewCollection.Count; view++)
            _viewCollection[view].ReInitialize(_dataCollection[_firstItemIndex + view]);
    }

    public void ClearItems()
    {
        _viewCollection.ForEach(view => view.ViewRectangle.Destroy());
        _viewCollection.Clear();
    }

    protected override void OnCreate() => Clips = true;

    private void InstantiateItems<T>(Func<T> template, int focusOn)
        where T : Node, IScrollItem
    {
        ClearItems();
        var first = template();
        _visibleItemsCount = (int)(Size.Y / (first.Size.Y + VerticalSpacing)) + 1;
        var viewCount = Math.Min(_visibleItemsCount + 1, _dataCollection.Count);
        _firstItemIndex = focusOn < _visibleItemsCount ? 0 : Math.Min(focusOn, _dataCollection.Count - viewCount);
        _lastItemIndex = _firstItemIndex - 1;
        AddView(first);
        while (_viewCollection.Count < viewCount)
            AddView(template());
    }

    private void AddView<T>(T view)
        where T : Node, IScrollItem
    {
        var y = _viewCollection is [.., var last] ? last.ViewRectangle.AnchoredPosition.Y - Step(last) : -TopPadding;
        Add(view).Docked(Anchor.Top, y: y);
        view.Initialize(_dataCollection[++_lastItemIndex]);
        _viewCollection.Add(view);
    }

    private float Step(IScrollItem view) => view.ViewRectangle.Size.Y + VerticalSpacing;

    private void ShiftWindow(int records) =>
        (_firstItemIndex, _lastItemIndex) = (_firstItemIndex + records, _lastItemIndex + records);
}
