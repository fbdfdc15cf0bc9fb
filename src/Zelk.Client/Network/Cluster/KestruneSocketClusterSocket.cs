using System.Net.WebSockets;

namespace Zelk.Client.Network;

/// <summary>The SocketCluster protocol, version 1, over one connection: handshake, channels, pings and the auth token.</summary>
public sealed partial class KestruneSocketClusterSocket : Emitter, IDisposable
{
    private static readonly TimeSpan CredsWait = TimeSpan.FromMilliseconds(500);

    private readonly KestruneSocketClusterOptions _options;
    private readonly SocketEnvironment _environment;
    private readonly KestruneWebSocket _socket;
    private readonly DebugLines _debug;
    private readonly Lock _syncLockChannels = new();
    private readonly List<Channel> _channels = [];
    private IBasicListener? _listener;
    private volatile string? _authToken;

    /// <summary>Whether the handshake reply has come. A token that comes before it subscribes the channels.</summary>
    private volatile bool _isAnswered;

    public KestruneSocketClusterSocket(
        string url, KestruneSocketClusterOptions options, SocketEnvironment environment, string? instanceName = null)
    {
        _options = options;
        _environment = environment;
        _debug = new DebugLines(nameof(KestruneSocketClusterSocket), options, environment.Time);
        _debug.Write("WARNING: Debug logging is enabled, sensitive data may be disclosed!");
        _socket = new KestruneWebSocket(url, options, environment, instanceName);
        _socket.OnOpened += _ => Greet();
        _socket.OnMessage += (_, text) => HandleText(text);
        _socket.OnStateChanged += (_, state, previous) =>
            Relay($"State changed from {previous} to {state}.", () => OnStateChanged?.Invoke(this, state, previous));
        _socket.OnClosed += (_, status) => Relay("OnClosed invoked.", () => OnClosed?.Invoke(this, status));
        _socket.OnError += (_, error) => Relay($"OnError invoked, {error.Message}", () => OnError?.Invoke(this, error));
        _socket.OnSendFailed += (_, data, error) =>
            Relay($"Send failed: Ex: {error.Message}, Data: {data}", () => OnSendFailed?.Invoke(this, data, error));
        _socket.OnData += (_, data) => Relay($"Received data: {TextOf(data)}", () => OnData?.Invoke(this, data));
        _socket.OnFatality += (_, reason) => Relay($"Fatality, reason {reason}.", () => OnFatality?.Invoke(this, reason));
    }

    /// <summary>A published message: its event number, its channel and its body as JSON text.</summary>
    public event Action<int, string, string>? onEvent;

    /// <summary>Raised right after <see cref="onEvent"/>, with the same values.</summary>
    public event Action<int, string, string>? onAdsEvent;

    /// <summary>The connection is open and the handshake is on its way, ahead of whatever is sent from now on.</summary>
    public event Action<KestruneSocketClusterSocket>? OnOpened;

    public event Action<KestruneSocketClusterSocket, WebSocketState, WebSocketState>? OnStateChanged;

    public event Action<KestruneSocketClusterSocket, WebSocketCloseStatus>? OnClosed;

    public event Action<KestruneSocketClusterSocket, Exception>? OnError;

    public event Action<KestruneSocketClusterSocket, string, Exception>? OnSendFailed;

    /// <summary>Every received text, before it is parsed.</summary>
    public event Action<KestruneSocketClusterSocket, string>? OnMessage;

    public event Action<KestruneSocketClusterSocket, byte[]>? OnData;

    public event Action<KestruneSocketClusterSocket, string>? OnFatality;

    /// <summary>The socket's id at the server, from the handshake reply.</summary>
    public string? Id { get; private set; }

    public string InstanceName => _socket.InstanceName;

    public WebSocketState SocketState => _socket.State;

    public int SocketSendQueueLength => _socket.SendQueueLength;

    public void SetAuthToken(string? token)
    {
        _debug.Write("SetAuthToken invoked.");
        _authToken = token;
    }

    public void SetSerializer(ISerializer serializer) => _options.Serializer = serializer;

    public void SetListerner(IBasicListener listener) => _listener = listener;

    /// <summary>Starts to connect; the events tell how it ends.</summary>
    public void Connect()
    {
        _debug.Write("Connect invoked.");
        _socket.Connect();
    }

    public Task<bool> ConnectAsync() => _socket.ConnectAsync();

    /// <summary>Closes and disposes the connection in the background.</summary>
    public void Disconnect()
    {
        _socket.Disconnect();
        _socket.Dispose();
    }

    public void Dispose() => Dispose(waitForSendsToComplete: false);

    public void Dispose(bool waitForSendsToComplete) => _socket.Dispose(waitForSendsToComplete);

    /// <summary>A channel made before the connection opens is subscribed after the handshake; a later one by its maker.</summary>
    public Channel CreateChannel(string name)
    {
        _debug.Write($"CreateChannel invoked, {name}.");
        var channel = new Channel(this, name);
        lock (_syncLockChannels)
            _channels.Add(channel);
        return channel;
    }

    public List<Channel> GetChannels()
    {
        lock (_syncLockChannels)
            return [.. _channels];
    }

    public Channel? GetChannelByName(string name) => GetChannels().Find(channel => channel.GetChannelName() == name);

    internal void RemoveChannel(Channel channel)
    {
        lock (_syncLockChannels)
            _channels.Remove(channel);
    }

    private void Greet()
    {
        // The reply is known by the first call id, whatever was asked of this socket before it opened.
        Interlocked.Exchange(ref _counter, Parser.HandshakeCallId);
        Send(Write(new { @event = "#handshake", data = new { authToken = _authToken }, cid = Parser.HandshakeCallId }));
        if (_options.Creds is not { } creds)
        {
            OnOpened?.Invoke(this);
            return;
        }

        Emit("auth", creds);
        _environment.Workers.Run(async () =>
        {
            await Task.Delay(CredsWait, _environment.Time);
            OnOpened?.Invoke(this);
        });
    }

    private void Relay(string debugLine, Action raise)
    {
        _debug.Write(debugLine);
        raise();
    }
}
