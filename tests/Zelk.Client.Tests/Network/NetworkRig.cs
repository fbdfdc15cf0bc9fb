using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Zelk.Client.Tests.Network;

/// <summary>The real network service on real sockets and threads. Its seconds pass only when a test moves them.</summary>
internal sealed class NetworkRig : ISceneLoader, IDisposable
{
    public const string LoginToken = "login-secret";
    public const string SocketToken = "socket-secret";
    public const string HandshakeReply = """{"rid":1,"data":{"id":"s1","isAuthenticated":false,"pingTimeout":20000}}""";
    public const string SetToken = $$$"""{"event":"#setAuthToken","data":{"token":"{{{SocketToken}}}"}}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly RecordingLog _log = new();

    public NetworkRig()
    {
        var settings = new AppSettings
        {
            Version = "3.1.4",
            ServerApiUrl = $"http://{Server.Host}/",
            ServerSocketUrl = $"ws://{Server.Host}/socket/socketcluster/?token=",
        };
        MainThread = new MainThread(_log);
        Environment = new SocketEnvironment(new ClientSocketConnector(), Workers, Clock, _log);
        Network = new NetworkService(
            MainThread, _log, Clock, Preferences, new MemoryStore(), settings, _http, Environment.Connector,
            Environment.Workers, new Lumbermill(_log, Preferences), this, Localization);
        Network.OnLostConnection.WhereNotNull().Listen(MainThread, Notices.Add);
    }

    public LoopbackServer Server { get; } = new();

    public SendPauseClock Clock { get; } = new();

    public RigWorkers Workers { get; } = new();

    public MainThread MainThread { get; }

    public SocketEnvironment Environment { get; }

    public NetworkService Network { get; }

    public MemoryStore Preferences { get; } = new();

    public RigLocalization Localization { get; } = new();

    public IEnumerable<string> Log => _log.Lines;

    /// <summary>What the screens were told: "lost" and "back".</summary>
    public List<string> Notices { get; } = [];

    public int Reloads { get; private set; }

    public void ReloadScene() => Reloads++;

    /// <summary>Starts the socket as user 7 and leads it to the welcome.</summary>
    public async Task<Peer> SignIn()
    {
        Network.StartSocket(LoginToken, userId: 7, language: 2);
        var peer = await AcceptSocket();
        await Admit(peer);
        return peer;
    }

    public async Task Admit(Peer peer)
    {
        await peer.Send(HandshakeReply, SetToken);
        Assert.Contains("userChannel.welcome", (await Frames(peer, 4))[^1]);
    }

    public async Task<Peer> AcceptSocket()
    {
        var peer = await Accept();
        peer.Upgrade();
        await Until(() => !peer.Frames.IsEmpty);
        return peer;
    }

    public async Task<Peer> Accept()
    {
        await Until(() => !Server.Arrivals.IsEmpty);
        Server.Arrivals.TryDequeue(out var peer);
        return Assert.IsType<Peer>(peer);
    }

    /// <summary>Waits for the next frames that the client sends, and takes them.</summary>
    public async Task<string[]> Frames(Peer peer, int count)
    {
        await Until(() => peer.Frames.Count >= count);
        return [.. Enumerable.Range(0, count).Select(_ => peer.Frames.TryDequeue(out var frame) ? frame : "")];
    }

    /// <summary>A ping and its answer: all that the server sent before is handled, and the client sent nothing else.</summary>
    /// <summary>Joins a room, as a game's table does before its moves come.</summary>
    public async Task JoinRoom(Peer peer, string roomId = "r1")
    {
        Network.SubscribeRoomChannel(roomId);
        Assert.Contains("#subscribe", Assert.Single(await Frames(peer, 1)));
    }

    public async Task PingPong(Peer peer)
    {
        await peer.Send("#1");
        Assert.Equal(["#2"], await Frames(peer, 1));
        Frame(0);
    }

    public List<TBody> Collect<TBody>(WebSocketEvents number)
        where TBody : BaseSocketReceive
    {
        List<TBody> bodies = [];
        Network.Stream<TBody>(number).Listen(MainThread, bodies.Add);
        return bodies;
    }

    /// <summary>Runs frames until the condition holds; each moves only the main thread's time.</summary>
    public async Task Until(Func<bool> condition, float frameSeconds = 0)
    {
        var waited = Stopwatch.StartNew();
        for (Frame(0); !condition(); Frame(frameSeconds))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain. The log:\n{string.Join('\n', Log)}");
            await Task.Delay(1);
        }
    }

    public void Frame(float seconds)
    {
        var testContext = SynchronizationContext.Current;
        MainThread.Advance(seconds);
        SynchronizationContext.SetSynchronizationContext(testContext);
    }

    public void Dispose()
    {
        Network.Dispose();
        Server.Dispose();
        _http.Dispose();
        _log.ThrowIfFailed();
    }
}

/// <summary>Only a language, French at first, which a test may switch.</summary>
internal sealed class RigLocalization : ILocalizationProvider
{
    private readonly ReactiveProperty<LocalizationLanguage> _language = new(LocalizationLanguage.French);

    public ReadOnlyReactiveProperty<LocalizationLanguage> Language => _language;

    public FontFace? GetFontById(int id) => null;

    public string GetLocalizedTextByKey(string key) => key;

    public void GetLocalizedSpriteByKey(string key, Action<Sprite?> onSpriteLoaded) => onSpriteLoaded(null);

    public void SetLocalizationLanguage(LocalizationLanguage language) => _language.Value = language;
}

/// <summary>The thread pool, which can be told to start a connection's monitor only once the attempt to connect has ended.</summary>
internal sealed class RigWorkers : IWorkerPool
{
    private readonly ThreadPoolWorkers _pool = new();
    private Func<Task>? _monitor;

    /// <summary>Makes every connection open before its monitor first looks, so that the monitor never sees it connecting.</summary>
    public bool MonitorsStartLate { get; set; }

    public Task Run(Func<Task> work)
    {
        if (!MonitorsStartLate)
            return _pool.Run(work);

        // A connection starts its monitor when it is made, and its attempt to connect later.
        switch (work.Method.Name)
        {
            case "RunMonitor":
                _monitor = work;
                return Task.CompletedTask;
            case "Open":
                var monitor = _monitor ?? throw new InvalidOperationException("A connection opened without a monitor.");
                var opening = _pool.Run(work);
                opening.ContinueWith(_ => _pool.Run(monitor), TaskScheduler.Default);
                return opening;
            default:
                return _pool.Run(work);
        }
    }
}

/// <summary>
/// A hand-moved clock on which the sender's pause after a frame ends by itself, unless a test holds it, and the monitors
/// poll in real time: a state change is seen while a test waits, and silence counts only when a test moves the clock.
/// </summary>
internal sealed class SendPauseClock : FakeTimeProvider
{
    private static readonly TimeSpan SendPause = TimeSpan.FromMilliseconds(80);
    private static readonly TimeSpan MonitorPoll = TimeSpan.FromMilliseconds(200);

    private int _heldPauses;

    public bool HoldsPauses { get; set; }

    public int HeldPauses => Volatile.Read(ref _heldPauses);

    public void ReleasePauses()
    {
        HoldsPauses = false;
        Advance(SendPause);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        if (dueTime == SendPause && !HoldsPauses)
            return System.CreateTimer(callback, state, TimeSpan.Zero, period);
        if (dueTime == MonitorPoll && period == MonitorPoll)
            return System.CreateTimer(callback, state, dueTime, period);

        var timer = base.CreateTimer(callback, state, dueTime, period);
        if (dueTime == SendPause)
            Interlocked.Increment(ref _heldPauses);
        return timer;
    }
}
