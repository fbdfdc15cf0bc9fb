/*
 * Creates a ClientWebSocket, lets the caller configure it and connects it; on success the caller
 * owns it.
 */
using System.Net.WebSockets;

namespace Zelk.Client.Network;

/// <summary>Opens real connections, with the platform's normal certificate checks.</summary>
public sealed class ClientSocketConnector : ISocketConnector
{
    public Task<WebSocket> ConnectAsync(Uri address, CancellationToken cancellation) =>
        ConnectAsync(address, _ => { }, cancellation);

    public async Task<WebSocket> ConnectAsync(
        Uri address, Action<ClientWebSocketOptions> configure, CancellationToken cancellation)
    {
        var socket = new ClientWebSocket();
        try
        {
            // The options must be set first: they cannot be changed once connecting has begun.
            configure(socket.Options);
            await socket.ConnectAsync(address, cancellation);
            return socket;
        }
        catch
        {
            // The caller gets no reference to a socket that failed, so it is released here.
            socket.Dispose();
            throw;
        }
    }
}
