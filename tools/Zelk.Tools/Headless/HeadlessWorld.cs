using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zelk.Tools;

/// <summary>A local server and any number of real clients on one thread and one hand-moved clock, so runs repeat.</summary>
public sealed class HeadlessWorld : IWorkerPool, IDisposable
{
    private static readonly ConcurrentDictionary<string, byte[]?> ServedPictures = new();

    private readonly SynchronizationContext? _callersContext = SynchronizationContext.Current;
    private readonly List<HeadlessClient> _clients = [];
    private readonly MainThread _workers;

    /// <param name="seed">Steers the world's randomness and the server's.</param>
    /// <param name="switches">Sets the server's switches, which are all off by default.</param>
    public HeadlessWorld(int seed = 1, Func<ServerOptions, ServerOptions>? switches = null)
    {
        Random = new Random(seed);
        _workers = new MainThread(Log);
        var options = new ServerOptions(Clock, new Random(seed))
        {
            Pictures = name => ServedPictures.GetOrAdd(name, ServerLink.ServedPicture),
            Log = Log.Error,
        };
        Server = new GameServer(switches?.Invoke(options) ?? options);
    }

    public event Action? FrameEnded;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 11, 9, 0, 0, TimeSpan.Zero));

    public RecordingLog Log { get; } = new();

    public Random Random { get; }

    public GameServer Server { get; }

    public float FrameDuration { get; set; } = 1 / 30f;

    /// <summary>Moves the clock, the network and every client on by one frame.</summary>
    /// <exception cref="InvalidOperationException">A handler or sequence failed.</exception>
    public void Frame()
    {
        // Without a context, what the framework continues on "any thread" continues right here.
        SynchronizationContext.SetSynchronizationContext(null);
        Clock.Advance(TimeSpan.FromSeconds(FrameDuration));
        foreach (var client in _clients)
            client.Wire.Deliver();
        _workers.Advance(FrameDuration);
        foreach (var client in _clients)
            client.Step();
        Log.ThrowIfFailed();
        FrameEnded?.Invoke();
    }

    public Task Run(Func<Task> work)
    {
        var started = new TaskCompletionSource<Task>();
        _workers.Post(() => started.SetResult(work()));

        // An await would end through the caller's context, which a reload may have dropped by then.
        return started.Task.Unwrap();
    }

    public void Dispose()
    {
        foreach (var client in _clients)
            client.Shut();
        _clients.Clear();
        _workers.Dispose();
        Server.Dispose();
        SynchronizationContext.SetSynchronizationContext(_callersContext);
        Log.ThrowIfFailed();
    }

    internal void Join(HeadlessClient client) => _clients.Add(client);
}
