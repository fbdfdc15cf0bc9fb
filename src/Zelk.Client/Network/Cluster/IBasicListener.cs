namespace Zelk.Client.Network;

/// <summary>What a socket tells its owner about its traffic and its authentication, from any thread.</summary>
public interface IBasicListener
{
    ReactiveProperty<string?> receivedMessage { get; }

    ReactiveProperty<string?> sentMessage { get; }

    void OnMessage(string message);

    void OnSent(string message);

    void OnConnected(KestruneSocketClusterSocket socket);

    void OnDisconnected(KestruneSocketClusterSocket socket)
    {
    }

    void OnConnectError(KestruneSocketClusterSocket socket, Exception error)
    {
    }

    void OnAuthentication(KestruneSocketClusterSocket socket, bool status)
    {
    }

    /// <summary>Never called before the socket's first channels have been subscribed.</summary>
    void OnSetAuthToken(string token, KestruneSocketClusterSocket socket);
}
