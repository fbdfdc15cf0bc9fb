using System.Net.WebSockets;

namespace Zelk.Client.Platform;

/// <summary>Opens WebSocket connections.</summary>
public interface ISocketConnector
{
    Task<WebSocket> ConnectAsync(Uri address, CancellationToken cancellation);
}
