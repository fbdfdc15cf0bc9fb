/*
 * Moves the views with the pointer, then lets them glide on or spring back to an end of the list.
 * While they move, Recycle takes a view that has left one end round to the other and shifts the
 * window of records with it. Y grows upwards, so a positive movement leads towards later records.
 * A new drag first stops the glide and the tweens, which would otherwise move the same views.
 */
namespace Zelk.Client.Ui;

public sealed partial class VerticalScrollView : IDragHandler
{
    private const int MostSamples = 51;
    private const double SampleLifetime = 300;
    private const float InertiaDivisor = 12;
    private const float InertiaDuration = 0.5f;
    private const float SnapDuration = 0.7f;

    private readonly Queue<TimeStampDeltaPair> _deltas = new();
    private Sequence? _inertia;

    private double Now => (clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    void IDragHandler.OnBeginDrag(PointerEvent touch)
    {
        _inertia?.Stop();
        _viewCollection.ForEach(view => view.ViewRectangle.KillTweens());
    }

    void IDragHandler.OnDrag(PointerEvent touch)
    {
        Recycle(touch.Delta.Y);
        MoveViews(touch.Delta * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0));
        _deltas.Enqueue(new TimeStampDeltaPair(Now, touch.Delta));
        if (_deltas.Count > MostSamples)
            _deltas.Dequeue();
    }

    void IDragHandler.OnEndDrag(PointerEvent touch)
    {
        // A sum of the kept movements, not a distance per second: a sum of 120 makes the first
        // frame of the glide move the views by 120 / 12 = 10 units.
        var speed = _deltas.Where(sample => Now - sample.timeStamp < SampleLifetime).Sum(sample => sample.delta.Y);
        _deltas.Clear();
        if (_visibleItemsCount >= _dataCollection.Count)
            SnapDown();
        else if (!SnapAtEnd(speed))
            _inertia = Run(() => Glide(speed));
    }

    private async Task Glide(float speed)
    {
        for (var factor = 1f; factor > 0; factor -= Scene.MainThread.DeltaTime / InertiaDuration)
        {
            Recycle(speed);
            MoveViews(new Vector2(0, factor * speed / InertiaDivisor));
            await NextFrame();
        }

        // The glide may have brought the first or last record into the window, so the ends are
        // checked again.
        SnapAtEnd(speed);
    }

    private bool SnapAtEnd(float speed)
    {
        var (pastTop, pastEnd) = (speed < 0 && _firstItemIndex == 0, speed > 0 && _lastItemIndex == _dataCollection.Count - 1);
        if (pastTop)
            SnapDown();
        if (pastEnd)
        {
            // The last view comes to rest with VerticalSpacing plus TopPadding below it: 100 high
            // in a list of 500, with both at 25, it goes to 125 + 25 - 500 = -350.
            Snap((view, i) => (Step(view) * (_viewCollection.Count - i)) + TopPadding - Size.Y);
            OnListEndOverdrag?.Invoke();
        }

        return pastTop || pastEnd;
    }

    private void SnapDown() => Snap((view, i) => -((Step(view) * i) + TopPadding));

    private void Snap(Func<IScrollItem, int, float> restingY)
    {
        foreach (var (i, view) in _viewCollection.Index())
            view.ViewRectangle.MoveTo(new Vector2(0, restingY(view, i)), SnapDuration, Ease.OutExpo);
    }

    private void MoveViews(Vector2 movement) => _viewCollection.ForEach(view => view.ViewRectangle.AnchoredPosition += movement);

    private void Recycle(float movement)
    {
        // The pattern needs at least two views, one to move and one to place it beside.
        if (_dataCollection.Count < _visibleItemsCount || _viewCollection is not [var first, .., var last])
            return;

        var (top, bottom) = (first.ViewRectangle, last.ViewRectangle);
        if (movement > 0 && top.AnchoredPosition.Y > top.Size.Y && _lastItemIndex < _dataCollection.Count - 1)
            MoveToOtherEnd(first, beside: bottom, direction: 1);
        else if (movement < 0 && bottom.AnchoredPosition.Y < -(Size.Y + VerticalSpacing) && _firstItemIndex > 0)
            MoveToOtherEnd(last, beside: top, direction: -1);
    }

    private void MoveToOtherEnd(IScrollItem view, Node beside, int direction)
    {
        // The window shifts first, because the record is then read at its new edge.
        ShiftWindow(direction);
        view.ReInitialize(_dataCollection[direction > 0 ? _lastItemIndex : _firstItemIndex]);
        view.ViewRectangle.AnchoredPosition = beside.AnchoredPosition - new Vector2(0, direction * Step(view));
        // The collection stays in screen order, since Recycle takes its ends and Snap counts
        // positions by index.
        _viewCollection.Remove(view);
        _viewCollection.Insert(direction > 0 ? _viewCollection.Count : 0, view);
        OnRecycle?.Invoke(_firstItemIndex, _lastItemIndex);
    }

    private readonly record struct TimeStampDeltaPair(double timeStamp, Vector2 delta);
}
