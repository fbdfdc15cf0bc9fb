using System.Net.WebSockets;

namespace Zelk.Client.Platform;

/// <summary>Opens WebSocket connections.</summary>
public interface ISocketConnector
{
    Task<WebSocket> ConnectAsync(Uri address, CancellationToken cancellation);

    /// <summary>Lets the caller shape the opening handshake, where the connector makes one.</summary>
    Task<WebSocket> ConnectAsync(Uri address, Action<ClientWebSocketOptions> configure, CancellationToken cancellation) =>
        ConnectAsync(address, cancellation);
}
