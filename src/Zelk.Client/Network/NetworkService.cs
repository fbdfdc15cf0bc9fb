using System.Net.WebSockets;

namespace Zelk.Client.Network;

/// <summary>
/// The one gateway to the game server: the socket and its reconnects, the event streams and the web requests. It is used
/// on the main thread, answers there, and never makes it wait.
/// </summary>
public sealed partial class NetworkService(
    MainThread mainThread,
    ILog log,
    TimeProvider time,
    IPreferences preferences,
    ICredentialStore credentials,
    AppSettings settings,
    HttpClient http,
    ISocketConnector connector,
    IWorkerPool workers,
    Lumbermill lumbermill,
    ISceneLoader sceneLoader,
    ILocalizationProvider localization) : INetworkService, IDisposable
{
    public const string ConnectionLost = "lost";
    public const string ConnectionBack = "back";

    private const float LostNoticeDelay = 2;
    private const float ReconnectDelay = 5;

    private static readonly KestruneSocketClusterOptions SocketOptions = new()
    {
        DisconnectWait = 1000,
        SendQueueLimit = 5,
        SendCacheItemTimeout = TimeSpan.FromSeconds(5),
    };

    /// <summary>The socket whose reports count; none during the pause before a reconnect.</summary>
    private KestruneSocketClusterSocket? _socket;

    /// <summary>From <see cref="StartSocket"/> until the client itself disconnects, the reconnect pauses included.</summary>
    private bool _started;

    private Sequence? _lostNotice;
    private Sequence? _reconnect;
    private string? _jwt;
    private int _userId;
    private int _language;

    /// <summary>Empty at first, then <see cref="ConnectionLost"/> and <see cref="ConnectionBack"/> by turns.</summary>
    public ReactiveProperty<string?> OnLostConnection { get; } = new();

    public string ServerApiUrl
    {
        get => preferences.GetString(nameof(ServerApiUrl), settings.ServerApiUrl);
        set => preferences.SetString(nameof(ServerApiUrl), value);
    }

    public string ServerSocketUrl
    {
        get => preferences.GetString(nameof(ServerSocketUrl), settings.ServerSocketUrl);
        set => preferences.SetString(nameof(ServerSocketUrl), value);
    }

    /// <summary>The token that the server issued last, for the next handshake; empty when there is none.</summary>
    public string WebsocketAuthToken
    {
        get => credentials.Get(nameof(WebsocketAuthToken)) ?? "";
        set => credentials.Set(nameof(WebsocketAuthToken), value);
    }

    /// <summary>Has the socket closed as soon as the app quits, before the views go.</summary>
    public void Initialize(Scene scene) => scene.Quitting += DisconnectSocket;

    /// <summary>Connects in the background, and again after every loss. The server's welcome tells that it worked.</summary>
    public void StartSocket(string jwt, int userId, int language)
    {
        (_jwt, _userId, _language, _started) = (jwt, userId, language, true);
        _socket = new KestruneSocketClusterSocket(
            ServerSocketUrl + jwt, SocketOptions, new SocketEnvironment(connector, workers, time, log));
        ConnectSocket(_socket);
    }

    /// <summary>Ends the connection and every further reconnect.</summary>
    public void DisconnectSocket()
    {
        _started = false;
        _reconnect?.Stop();
        ResetSocket();
    }

    /// <summary>Restarts the client. Nothing reloads the scene by another road.</summary>
    public void ReloadScene()
    {
        CloseRoomChannels();
        DisconnectSocket();
        sceneLoader.ReloadScene();
    }

    public void Dispose() => DisconnectSocket();

    private void ConnectSocket(KestruneSocketClusterSocket socket)
    {
        var listener = new SocketListener(mainThread, lumbermill);
        listener.OnSetToken += OnSetAuthTokenSuccess;
        socket.SetListerner(listener);
        socket.OnMessage += (_, text) => listener.receivedMessage.Value = text;
        socket.OnOpened += listener.OnConnected;
        socket.OnOpened += _ => PostFrom(socket, SocketOnOnOpened);
        socket.OnStateChanged += (_, state, _) => PostFrom(socket, () => SocketOnOnStateChanged(state));
        socket.OnClosed += (_, _) => PostFrom(socket, () => SocketOnOnStateChanged(WebSocketState.Closed));
        socket.onEvent += (number, _, json) => OnEvent(socket, (WebSocketEvents)number, json);
        socket.onAdsEvent += (number, _, json) => OnInnerEvent(socket, (InnerEvents)number, json);

        socket.SetAuthToken(WebsocketAuthToken);
        socket.CreateChannel(ChannelNames.UserClient(_userId));
        socket.Connect();
    }

    /// <summary>Brings a worker's report to the main thread, unless its socket has been dropped by then.</summary>
    private void PostFrom(KestruneSocketClusterSocket socket, Action report) => mainThread.Post(() =>
    {
        if (socket == _socket)
            report();
    });

    private void SocketOnOnOpened()
    {
        _lostNotice?.Stop();
        if (OnLostConnection.Value == ConnectionLost)
            OnLostConnection.Value = ConnectionBack;
    }

    private void OnSetAuthTokenSuccess(string token, KestruneSocketClusterSocket socket)
    {
        if (socket != _socket)
            return;

        WebsocketAuthToken = token;
        socket.Emit("MobileAuth", 1);
        _userServerChannel = socket.CreateChannel(ChannelNames.UserServer(_userId));
        SendUserChannelEvent(WebSocketEvents.WelcomeUser, new WelcomeBody());
    }

    private void SocketOnOnStateChanged(WebSocketState state)
    {
        if (state is WebSocketState.Connecting or WebSocketState.Open)
            return;

        _lostNotice = mainThread.Run(WaitAndShowDisconnectedPopup);

        if (state is WebSocketState.Closed or WebSocketState.Aborted)
        {
            CloseRoomChannels();
            ResetSocket();
            _reconnect = mainThread.Run(Reconnect);
        }
    }

    private async Task WaitAndShowDisconnectedPopup()
    {
        await mainThread.Wait(LostNoticeDelay);
        OnLostConnection.Value = ConnectionLost;
    }

    private async Task Reconnect()
    {
        await mainThread.Wait(ReconnectDelay);
        StartSocket(_jwt ?? "", _userId, _language);
    }

    private void ResetSocket()
    {
        _socket?.Disconnect();
        _socket = null;
    }
}
