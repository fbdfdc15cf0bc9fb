namespace Zelk.Engine;

/// <summary>The running tweens of a scene.</summary>
internal sealed class Tweens(ILog log)
{
    private readonly List<Tween> _running = [];

    public void Add(Tween tween) => _running.Add(tween);

    public void Advance(float deltaTime)
    {
        // Tweens that a completion starts take their first step in the next frame.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                if (_running[i].IsRunning)
                    _running[i].Advance(deltaTime, this);
            }
            catch (Exception exception)
            {
                _running[i].Kill();
                log.Failure(exception);
            }
        }

        _running.RemoveAll(tween => !tween.IsRunning);
    }

    public void Overrule(Tween newer)
    {
        foreach (var tween in _running)
            tween.YieldTo(newer);
    }

    public void Kill(Node target) => _running.FindAll(tween => tween.Target == target).ForEach(tween => tween.Kill());
}
