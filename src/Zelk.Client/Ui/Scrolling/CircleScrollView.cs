namespace Zelk.Client.Ui;

public enum DragDirection
{
    Up,
    Down,
    Right,
    Left,
}

/// <summary>A carousel of three item views on a circle, turned by horizontal swipes, with a dot for each page.</summary>
public sealed class CircleScrollView : Node, IDragHandler
{
    private const int ViewCount = 3;
    private const float DegreesPerStep = 2;
    private const float StepDelay = 0.01f;
    private const float PunchDuration = 0.2f;
    private const int PunchSwings = 2;
    private static readonly Vector2 PunchOffset = new(7, 7);

    private readonly List<ICircleScrollItem> _collection = [];
    private IReadOnlyList<IViewDataContainer> _data = [];
    private int _activeIndex = 1;
    private int _position;
    private bool _canSwipe = true;

    public event Action? OnSwipeEvent;

    /// <summary>The items' distance from this node's centre, which they turn about.</summary>
    public float Radius { get; set; }

    /// <summary>Degrees between neighbouring items.</summary>
    public float Angle { get; set; } = 60;

    /// <summary>How far an item turns from the top before it comes round from the other side.</summary>
    public float RecycleAngle { get; set; } = 83;

    /// <summary>Degrees per swipe; a whole multiple of 2.</summary>
    public float SwipeStep { get; set; } = 60;

    public bool RotateItems { get; set; }

    public IReadOnlyList<Node> Points { get; set; } = [];

    public static DragDirection GetDragDirection(Vector2 drag) => Math.Abs(drag.X) > Math.Abs(drag.Y)
        ? drag.X > 0 ? DragDirection.Right : DragDirection.Left
        : drag.Y > 0 ? DragDirection.Up : DragDirection.Down;

    /// <summary>Starts at the first record, and so at the first dot, also when the carousel had been turned before.</summary>
    public void Initialize<T>(IReadOnlyList<IViewDataContainer> data, Func<T> template)
        where T : Node, ICircleScrollItem
    {
        _collection.ForEach(view => view.ViewRectangle.Destroy());
        _collection.Clear();
        (_data, _activeIndex, _position, _canSwipe) = (data, 1, 0, data.Count > 1);
        for (var i = 0; i < ViewCount; i++)
        {
            var view = Add(template()).At(Anchor.Center, 0, Radius);
            Turn(view, -Angle * (i - _activeIndex));
            view.Initialize(RecordAt(i - _activeIndex));
            _collection.Add(view);
        }

        ShowPosition();
    }

    public void UpdateData(IReadOnlyList<IViewDataContainer> data) => _data = data;

    /// <summary>Turns the carousel to the right by that many degrees, also while it is turning already.</summary>
    public void OnSwipe(float delta) => Run(async () =>
    {
        _canSwipe = false;
        for (var turned = 0f; turned < Math.Abs(delta); turned += DegreesPerStep)
        {
            Step(Math.Sign(delta));
            await Wait(StepDelay);
        }

        _collection.ForEach(view => view.ViewRectangle.Punch(PunchOffset, PunchDuration, PunchSwings));
        await Wait(PunchDuration);
        _canSwipe = true;
    });

    void IDragHandler.OnEndDrag(PointerEvent touch)
    {
        var direction = GetDragDirection(touch.Position - touch.PressPosition);
        if (!_canSwipe || direction is DragDirection.Up or DragDirection.Down)
            return;

        var sign = direction == DragDirection.Right ? 1 : -1;
        _activeIndex = Modulo(_activeIndex - sign, ViewCount);
        OnSwipeEvent?.Invoke();
        OnSwipe(sign * SwipeStep);
    }

    private static int Modulo(int index, int count) => count == 0 ? index : ((index % count) + count) % count;

    private IViewDataContainer? RecordAt(int index) => _data.ElementAtOrDefault(Modulo(index, _data.Count));

    private void Step(int sign)
    {
        foreach (var view in _collection)
        {
            Turn(view, -sign * DegreesPerStep);
            if (-sign * view.ViewRectangle.Rotation <= RecycleAngle)
                continue;

            _position = Modulo(_position - sign, _data.Count);
            Turn(view, sign * ViewCount * Angle);
            view.ReInitialize(RecordAt(_position - sign));
        }

        ShowPosition();
    }

    private void Turn(ICircleScrollItem view, float degrees)
    {
        var node = view.ViewRectangle;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        node.AnchoredPosition = Vector2.Transform(node.AnchoredPosition, turn);
        node.Rotation += degrees;
        if (!RotateItems)
            view.Content.Rotation = -node.Rotation;
    }

    private void ShowPosition()
    {
        foreach (var (i, dot) in Points.Index())
            dot.Sized(i == _position ? 42 : 35).Faded(i == _position ? 1 : 0.5f);
        foreach (var (i, view) in _collection.Index())
        {
            if (i == _activeIndex)
                view.Enable();
            else
                view.Disable();
        }
    }
}
