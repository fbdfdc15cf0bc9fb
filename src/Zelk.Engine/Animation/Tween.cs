namespace Zelk.Engine;

/// <summary>What a tween changes. A tween that starts takes these over from older tweens of the same node.</summary>
[Flags]
internal enum Tweened
{
    Other = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Alpha = 16,
    Fill = 32,
}

/// <summary>A change of a node over time. It ends with its node.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Ease _ease;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private float _elapsed;
    private int _runs = 1;
    private bool _overruled;
    private bool _ended;

    /// <param name="begin">Runs when the delay is over, reads the start value and gives the step.</param>
    internal Tween(Node target, Tweened property, float duration, Ease ease, Func<Action<float>> begin)
    {
        (Target, Property, _duration, _ease, _begin) = (target, property, duration, ease, begin);
        target.Scene.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && !Target.IsDestroyed;

    /// <summary>For a sequence to wait on.</summary>
    public Task Finished => Target.WaitUntil(() => _ended);

    internal Node Target { get; }

    internal Tweened Property { get; }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs again from the start, without end unless a number of runs is given.</summary>
    public Tween Repeating(int runs = int.MaxValue)
    {
        _runs = runs;
        return this;
    }

    /// <summary>Runs when the tween completes, also if a newer tween took its property over; not if it is killed.</summary>
    public Tween Then(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public void Kill() => _ended = true;

    internal void Advance(float deltaTime, Tweens all)
    {
        _elapsed += deltaTime;
        if (_elapsed < 0)
            return;

        if (_apply is null)
        {
            all.Overrule(this);
            _apply = _begin();
        }

        var progress = _duration > 0 ? _elapsed / _duration : float.PositiveInfinity;
        _ended = progress >= _runs - 1e-4f;
        if (!_overruled)
            _apply(_ease.At(_ended ? 1 : progress % 1));
        if (_ended)
            _onComplete?.Invoke();
    }

    internal void YieldTo(Tween newer)
    {
        if (_apply is null || Target != newer.Target || Property == Tweened.Other || !newer.Property.HasFlag(Property))
            return;

        _overruled = true;
        _ended |= _runs == int.MaxValue;
    }
}
