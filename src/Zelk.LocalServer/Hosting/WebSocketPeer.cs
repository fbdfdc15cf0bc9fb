using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zelk.LocalServer;

/// <summary>Carries the frames of one session over a WebSocket.</summary>
internal sealed class WebSocketPeer : ISocketPeer
{
    private const int MaxFrameBytes = 64 * 1024;
    private const int MaxUnsentFrames = 1024;

    private readonly Channel<string> _outgoing = Channel.CreateBounded<string>(MaxUnsentFrames);

    public static async Task ServeAsync(GameServer server, HttpContext http)
    {
        var peer = new WebSocketPeer();
        if (server.Connect(http.Request.Query["token"], peer) is not { } session)
        {
            http.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        try
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await Task.WhenAll(ReceiveAsync(socket, session, http.RequestAborted), peer.SendAsync(socket, http.RequestAborted));
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The client is gone without a goodbye, which ends the session like any other close.
        }
        finally
        {
            session.Close();
        }
    }

    /// <summary>A client that has stopped reading is let go; it can catch up by reconnecting.</summary>
    public void Send(string frame)
    {
        if (!_outgoing.Writer.TryWrite(frame))
            Close();
    }

    public void Close() => _outgoing.Writer.TryComplete();

    private async Task SendAsync(WebSocket socket, CancellationToken aborted)
    {
        await foreach (var frame in _outgoing.Reader.ReadAllAsync(aborted))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, aborted);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, aborted);
    }

    /// <summary>Reads until the client closes or sends a frame that does not fit the buffer.</summary>
    private static async Task ReceiveAsync(WebSocket socket, SocketSession session, CancellationToken aborted)
    {
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        try
        {
            while (length < buffer.Length)
            {
                var chunk = await socket.ReceiveAsync(buffer.AsMemory(length), aborted);
                if (chunk.MessageType == WebSocketMessageType.Close)
                    return;

                length += chunk.Count;
                if (!chunk.EndOfMessage)
                    continue;

                session.Receive(Encoding.UTF8.GetString(buffer, 0, length));
                length = 0;
            }
        }
        finally
        {
            session.Close();
        }
    }
}
