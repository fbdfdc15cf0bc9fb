namespace Zelk.Client.Framework;

/// <summary>The logic behind a view. Every view gets its own, and de-initialises it when it is destroyed.</summary>
public abstract class Controller
{
    private readonly CompositeDisposable _subscriptions = [];
    private MainThread? _mainThread;

    /// <summary>Whether the view is gone. Answers and sequences can still arrive after that.</summary>
    protected bool IsDeInitialized { get; private set; }

    protected MainThread MainThread =>
        _mainThread ?? throw new InvalidOperationException("Controllers are made by the container.");

    /// <summary>Drops the subscriptions, also those that a late answer still makes.</summary>
    public virtual void DeInitialize()
    {
        IsDeInitialized = true;
        _subscriptions.Dispose();
    }

    internal Controller RunOn(MainThread mainThread)
    {
        _mainThread = mainThread;
        return this;
    }

    /// <summary>Hears every value but the empty one, through the main thread's queue, until <see cref="DeInitialize"/>.</summary>
    protected void Listen<T>(Observable<T> source, Action<T> handler) => Keep(source.Listen(MainThread, handler));

    /// <inheritdoc cref="Listen{T}(Observable{T}, Action{T})"/>
    protected void Listen<T>(ReadOnlyReactiveProperty<T?> source, Action<T> handler) =>
        Keep(source.Listen(MainThread, value => handler(value!)));

    protected void Keep(IDisposable subscription) => _subscriptions.Add(subscription);

    /// <summary>Starts a sequence that goes on after <see cref="DeInitialize"/>, for as long as the scene lives.</summary>
    protected Sequence Run(Func<Task> body) => MainThread.Run(body);

    protected Task Wait(float seconds) => MainThread.Wait(seconds);

    protected Sequence After(float seconds, Action action) => Run(async () =>
    {
        await Wait(seconds);
        action();
    });
}
