/*
 * Takes reports from the socket's side and passes them on. Texts set in receivedMessage or
 * sentMessage reach the log through subscriptions on the main thread, and a token goes through
 * _setAuthToken to a main-thread post that raises OnSetToken.
 */
namespace Zelk.Client.Network;

/// <summary>Logs one connection's traffic and brings its first auth token to the main thread.</summary>
public sealed class SocketListener : IBasicListener
{
    private readonly SelfDestructiveEvent<(string Token, KestruneSocketClusterSocket Socket)> _setAuthToken = new();
    private readonly Lumbermill _lumbermill;

    public SocketListener(MainThread mainThread, Lumbermill lumbermill)
    {
        _lumbermill = lumbermill;
        // A property hands its current value to a new subscriber, and that is null until the first
        // text; the filter keeps it from the log.
        receivedMessage.WhereNotNull().Listen(mainThread, OnMessage);
        sentMessage.WhereNotNull().Listen(mainThread, OnSent);
        // OnSetToken is read when the post runs, so a handler added after construction is still
        // called.
        _setAuthToken.action += notice => mainThread.Post(() => OnSetToken?.Invoke(notice.Token, notice.Socket));
    }

    public event Action<KestruneSocketClusterSocket>? OnConnect;

    public event Action<string, KestruneSocketClusterSocket>? OnSetToken;

    public ReactiveProperty<string?> receivedMessage { get; } = new SynchronizedReactiveProperty<string?>();

    public ReactiveProperty<string?> sentMessage { get; } = new SynchronizedReactiveProperty<string?>();

    public void OnMessage(string message) => _lumbermill.LogSocketMessageReceived(message);

    public void OnSent(string message) => _lumbermill.LogSocketMessageSent(message);

    /// <summary>
    /// Not posted: handlers run on the caller's thread.
    /// </summary>
    public void OnConnected(KestruneSocketClusterSocket socket) => OnConnect?.Invoke(socket);

    public void OnSetAuthToken(string token, KestruneSocketClusterSocket socket) =>
        _setAuthToken.Invoke((token, socket)).Dispose();
}
