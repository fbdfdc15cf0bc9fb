namespace Zelk.Engine;

/// <summary>The running app: its one scene, moved on by the clock and built anew on a reload. Disposing it quits.</summary>
public sealed class Stage(TimeProvider clock, ILog log, Action<Scene> build) : IDisposable
{
    private readonly Painter _painter = new();
    private long _lastFrame;
    private bool _reloadRequested = true;

    /// <summary>Empty until the first frame.</summary>
    public Scene Scene { get; private set; } = new(log);

    public bool Paused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Scene.SetPaused(value);
        }
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void ReloadScene() => _reloadRequested = true;

    public void Frame()
    {
        if (_reloadRequested)
            LoadScene();

        var now = clock.GetTimestamp();
        var elapsed = clock.GetElapsedTime(_lastFrame, now);
        _lastFrame = now;
        Scene.Frame((float)elapsed.TotalSeconds);
    }

    /// <summary>Draws the scene into the viewport's part of a surface.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        Scene.MainThread.Guard(() => Scene.Root.Render(_painter, _painter.Begin(canvas, viewport)));
        Scene.MainThread.Guard(() => _painter.End(canvas, viewport));
    }

    public void Dispose()
    {
        Scene.AnnounceQuit();
        Scene.Dispose();
        _painter.Dispose();
    }

    private void LoadScene()
    {
        _reloadRequested = false;
        Scene.Dispose();
        Scene = new Scene(log);
        SynchronizationContext.SetSynchronizationContext(Scene.MainThread);
        build(Scene);
        _lastFrame = clock.GetTimestamp();
    }
}
