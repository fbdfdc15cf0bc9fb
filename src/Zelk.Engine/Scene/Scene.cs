using System.ComponentModel.Design;

namespace Zelk.Engine;

/// <summary>A tree of nodes with everything that moves it: the main thread, tweens and input.</summary>
public sealed class Scene : IDisposable
{
    public static readonly Vector2 CanvasSize = new(1440, 2560);

    private readonly Queue<Node> _destroyed = new();

    public Scene(ILog log)
    {
        Log = log;
        MainThread = new MainThread(log);
        Tweens = new Tweens(log);
        Templates = new Templates(this);
        Input = new InputSystem(this);
        Root = new Node { Name = "Root", AnchorMax = Vector2.Zero, SizeDelta = CanvasSize, AnchoredPosition = CanvasSize / 2 };
        Root.Attach(this);
    }

    /// <summary>The app was paused (true) or resumed (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The app is about to end. A reload does not raise it.</summary>
    public event Action? Quitting;

    public Node Root { get; }

    public ILog Log { get; }

    public MainThread MainThread { get; }

    public Templates Templates { get; }

    public InputSystem Input { get; }

    /// <summary>Where nodes get their dependencies. It is disposed with the scene.</summary>
    public IServiceProvider Services { get; set; } = new ServiceContainer();

    internal Tweens Tweens { get; }

    public T Get<T>()
        where T : class =>
        Services.GetService(typeof(T)) as T ?? throw new InvalidOperationException($"{typeof(T).Name} is not bound.");

    public void Frame(float deltaTime)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);

        // What a press has destroyed since the last frame must have let go before this frame's messages and timers run.
        RemoveDestroyed();
        Tweens.Advance(deltaTime);
        MainThread.Advance(deltaTime);
        Root.UpdateTree(deltaTime);
        RemoveDestroyed();
        try
        {
            Root.UpdateLayout();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }

        Input.Refresh();
    }

    public void Dispose()
    {
        Root.Destroy();
        RemoveDestroyed();
        MainThread.Guard(() => (Services as IDisposable)?.Dispose());
        MainThread.Dispose();
    }

    internal void SetPaused(bool paused) => MainThread.Guard(() => PauseChanged?.Invoke(paused));

    internal void AnnounceQuit() => MainThread.Guard(() => Quitting?.Invoke());

    internal void Bury(Node node) => _destroyed.Enqueue(node);

    private void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var node))
            node.Remove();
    }
}
