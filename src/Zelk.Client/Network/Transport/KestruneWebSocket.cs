using System.Net.WebSockets;

namespace Zelk.Client.Network;

/// <summary>
/// One text connection, used once: a sender, a listener and a monitor on the worker pool. No operation waits for the
/// network, and every event is raised on one of those workers.
/// </summary>
public sealed partial class KestruneWebSocket : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(26);

    private readonly IKestruneWebSocketOptions _options;
    private readonly SocketEnvironment _environment;
    private readonly DebugLines _debug;
    private readonly CancellationTokenSource _tokenSource = new();
    private volatile WebSocket? _ws;
    private volatile WebSocketState _stateWithoutClient;
    private volatile bool _disconnectCalled;
    private Task _connecting = Task.CompletedTask;
    private Task? _disconnecting;
    private bool _disposedValue;
    private Action<KestruneWebSocket, string>? _onFatality;

    public KestruneWebSocket(
        string url, IKestruneWebSocketOptions options, SocketEnvironment environment, string? instanceName = null)
    {
        Url = url;
        InstanceName = instanceName ?? $"I{environment.Time.GetUtcNow().UtcTicks}";
        _options = options;
        _environment = environment;
        _debug = new DebugLines(nameof(KestruneWebSocket), options, environment.Time);
        _debug.Write($"Creating new instance {(instanceName is null ? "name" : "named")} {InstanceName}.");
        environment.Workers.Run(RunMonitor);
    }

    /// <summary>The new state and the one before it. A clean close is told by <see cref="OnClosed"/> alone.</summary>
    public event Action<KestruneWebSocket, WebSocketState, WebSocketState>? OnStateChanged;

    public event Action<KestruneWebSocket>? OnOpened;

    public event Action<KestruneWebSocket, WebSocketCloseStatus>? OnClosed;

    public event Action<KestruneWebSocket, Exception>? OnError;

    public event Action<KestruneWebSocket, string, Exception>? OnSendFailed;

    /// <summary>A whole text; the next one is read only when the handlers have returned.</summary>
    public event Action<KestruneWebSocket, string>? OnMessage;

    public event Action<KestruneWebSocket, byte[]>? OnData;

    /// <summary>Tells that reconnecting was given up. It is never raised without an <see cref="IReconnectStrategy"/>.</summary>
    public event Action<KestruneWebSocket, string> OnFatality
    {
        add => _onFatality += value;
        remove => _onFatality -= value;
    }

    public string Url { get; }

    public string InstanceName { get; }

    /// <summary>The platform's client, from the moment that the connection has opened.</summary>
    public WebSocket? Ws => _ws;

    public WebSocketState State => _ws?.State ?? _stateWithoutClient;

    /// <summary>Takes effect when it is set before connecting.</summary>
    public TimeSpan DefaultKeepAliveInterval { get; set; } = WebSocket.DefaultKeepAliveInterval;

    private TimeProvider Time => _environment.Time;

    /// <summary>Starts to connect; the events tell how it ends.</summary>
    public void Connect()
    {
        _debug.Write("Connect called.");
        _stateWithoutClient = WebSocketState.Connecting;
        _connecting = _environment.Workers.Run(Open);
    }

    /// <summary>Connects, and tells whether the connection is open.</summary>
    public async Task<bool> ConnectAsync()
    {
        Connect();
        await _connecting;
        return State == WebSocketState.Open;
    }

    /// <summary>Refuses further sends and starts the close handshake.</summary>
    public void Disconnect()
    {
        _debug.Write("Disconnect called, closing websocket.");
        _disconnectCalled = true;
        _disconnecting ??= _environment.Workers.Run(() => Close("NORMAL SHUTDOWN"));
    }

    /// <summary>In the background: sends what still waits, closes the connection and ends the workers.</summary>
    public void Dispose()
    {
        if (_disposedValue)
            return;

        _debug.Write("Dispose called.");
        _disposedValue = true;
        _disconnectCalled = true;
        _sendQueue.Writer.Complete();
        _environment.Workers.Run(Release);
    }

    /// <summary>The same as <see cref="Dispose()"/>: what waits is sent either way.</summary>
    public void Dispose(bool waitForSendsToComplete)
    {
        _debug.Write($"Dispose called, with waitForSendsToComplete = {waitForSendsToComplete}.");
        Dispose();
    }

    private async Task Open()
    {
        try
        {
            using var timeout = new CancellationTokenSource(ConnectTimeout, Time);
            using var attempt = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, _tokenSource.Token);
            var ws = await _environment.Connector.ConnectAsync(new Uri(Url), ApplyOptions, attempt.Token);
            StampActivity();
            _debug.Write("Starting tasks.");
            _debug.Write("Starting listener.");
            _ = _environment.Workers.Run(() => RunListener(ws));
            _debug.Write("Starting sender.");
            _senderTask = _environment.Workers.Run(() => RunSender(ws));
            _ws = ws;
        }
        catch (Exception error)
        {
            _environment.Log.Error(TokenMask.Apply($"Connect threw exception: {error.Message}."));
            OnError?.Invoke(this, error);
            _stateWithoutClient = WebSocketState.Closed;
        }

        _debug.Write($"Connect result: {State == WebSocketState.Open}, State {State}");
    }

    private void ApplyOptions(ClientWebSocketOptions platform)
    {
        platform.KeepAliveInterval = DefaultKeepAliveInterval;
        if (_options.Cookies is { Count: > 0 } cookies)
            platform.Cookies = cookies;
        if (_options.ClientCertificates is { Count: > 0 } certificates)
            platform.ClientCertificates = certificates;
        if (_options.Proxy is { } proxy)
            platform.Proxy = proxy;
        foreach (var protocol in _options.SubProtocols)
            ApplyOrSkip("sub protocol", protocol, () => platform.AddSubProtocol(protocol));
        foreach (var header in _options.Headers)
            ApplyOrSkip("header", header, () => platform.SetRequestHeader(header.Name, header.Value));
    }

    private void ApplyOrSkip(string kind, object value, Action apply)
    {
        try
        {
            apply();
        }
        catch (ArgumentException error)
        {
            _debug.Write($"Invalid or unsupported {kind}, value: {value}, exception: {error.Message}");
        }
    }

    private async Task Close(string description)
    {
        if (_ws is not { State: WebSocketState.Open or WebSocketState.CloseReceived } ws)
            return;

        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromMilliseconds(_options.DisconnectWait), Time);
            await ws.CloseAsync(WebSocketCloseStatus.NormalClosure, description, timeout.Token);
        }
        catch (Exception error)
        {
            _debug.Write($"Disconnect threw exception: {error.Message}.");
            ws.Abort();
        }
    }

    private async Task Release()
    {
        using (Time.CreateTimer(_ => _tokenSource.Cancel(), null, DrainTimeout, Timeout.InfiniteTimeSpan))
            await _senderTask;

        await (_disconnecting ?? Close("NORMAL SHUTDOWN"));
        _polls.Writer.TryComplete();
        _tokenSource.Cancel();
        await _connecting;
        _ws?.Dispose();
    }
}
