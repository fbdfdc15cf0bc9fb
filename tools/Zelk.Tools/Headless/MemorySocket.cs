/*
 * Joins the client's WebSocket to the server's session in one object. Frames of both directions
 * pass through the wire's Transmit, so they arrive only when the wire delivers: Send and Close
 * lead to Arrive, and SendAsync leads to the session's Receive. ReceiveAsync waits on _receiver,
 * which Arrive and End complete. Nothing is locked, so all calls must come from one thread.
 */
using System.Net.WebSockets;
using System.Text;

namespace Zelk.Tools;

/// <summary>One connection over a <see cref="MemoryWire"/>: a WebSocket to the client and a peer to the server.</summary>
internal sealed class MemorySocket(MemoryWire wire) : WebSocket, ISocketPeer
{
    private readonly Queue<byte[]?> _arrived = new();
    private WebSocketState _state = WebSocketState.Open;
    /// <summary>
    /// Replaced at each wait, so only one receive may be pending at a time.
    /// </summary>
    private TaskCompletionSource? _receiver;
    private SocketSession? _session;
    /// <summary>
    /// Counts the bytes of the first queued frame that are already handed out; 0 between frames.
    /// </summary>
    private int _alreadyRead;

    /// <summary>
    /// Loses frames but not closes. It is checked on arrival for the server's frames and on sending
    /// for the client's.
    /// </summary>
    public bool IsSilent { get; set; }

    public override WebSocketState State => _state;

    public override WebSocketCloseStatus? CloseStatus =>
        _state == WebSocketState.Open ? null : WebSocketCloseStatus.NormalClosure;

    public override string? CloseStatusDescription => null;

    public override string? SubProtocol => null;

    public bool Open(GameServer server, string? token) => (_session = server.Connect(token, this)) is not null;

    public void Send(string frame) => wire.Transmit(() =>
    {
        if (!IsSilent && wire.Incoming(frame) is { } kept)
            Arrive(kept);
    });

    public void Close() => wire.Transmit(() => Arrive(null));

    /// <param name="frame">Null for the close frame.</param>
    public void Arrive(string? frame)
    {
        _arrived.Enqueue(frame?.GetUTF8Bytes());
        // The receiver may already be complete from an earlier frame, in which case SetResult
        // would throw.
        _receiver?.TrySetResult();
    }

    public override async Task<WebSocketReceiveResult> ReceiveAsync(
        ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        var chunk = await ReceiveAsync(buffer.AsMemory(), cancellationToken);
        return new WebSocketReceiveResult(chunk.Count, chunk.MessageType, chunk.EndOfMessage);
    }

    // The base class's version would go on in the thread pool, which the hand-moved clock does not wait for.
    public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(
        Memory<byte> buffer, CancellationToken cancellationToken)
    {
        using var registration = cancellationToken.Register(Abort);
        while (_arrived.Count == 0 && _state == WebSocketState.Open)
            await (_receiver = new TaskCompletionSource()).Task;
        // Cancelling aborts the socket, which ends the wait above. This check comes before
        // RequireOpen so that the caller gets a cancellation and not a WebSocketException.
        cancellationToken.ThrowIfCancellationRequested();
        RequireOpen();
        if (_arrived.Peek() is not { } message)
        {
            // The state is no longer open after this, so a further receive throws.
            End(WebSocketState.CloseReceived);
            return new(0, WebSocketMessageType.Close, endOfMessage: true);
        }

        // A frame longer than the buffer is read in parts: 10 bytes into a buffer of 4 give 4, 4
        // and 2, while _alreadyRead goes to 4, 8 and back to 0. Only the last part reports
        // endOfMessage and removes the frame.
        var count = Math.Min(buffer.Length, message.Length - _alreadyRead);
        message.AsSpan(_alreadyRead, count).CopyTo(buffer.Span);
        _alreadyRead = _alreadyRead + count == message.Length ? 0 : _alreadyRead + count;
        if (_alreadyRead == 0)
            _arrived.Dequeue();
        return new(count, WebSocketMessageType.Text, endOfMessage: _alreadyRead == 0);
    }

    public override Task SendAsync(
        ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken)
    {
        RequireOpen();
        var frame = Encoding.UTF8.GetString(buffer);
        // Noted before silence or Outgoing can lose or change the frame, so the list shows what
        // the client sent.
        wire.SentFrames.Add(frame);
        if (!IsSilent && wire.Outgoing(frame) is { } kept)
            wire.Transmit(() => _session?.Receive(kept));
        return Task.CompletedTask;
    }

    public override Task CloseAsync(
        WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken)
    {
        End(WebSocketState.Closed);
        return Task.CompletedTask;
    }

    public override Task CloseOutputAsync(
        WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        CloseAsync(closeStatus, statusDescription, cancellationToken);

    /// <summary>
    /// A closed socket stays Closed when it is disposed. End still runs, so the session's Close can
    /// be called more than once.
    /// </summary>
    public override void Abort() => End(_state == WebSocketState.Closed ? _state : WebSocketState.Aborted);

    public override void Dispose() => Abort();

    private void RequireOpen()
    {
        if (_state != WebSocketState.Open)
            throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely);
    }

    private void End(WebSocketState state)
    {
        // Set before the receiver is woken, because its loop reads the state. The session's Close
        // queues behind frames already under way.
        _state = state;
        wire.Transmit(() => _session?.Close());
        _receiver?.TrySetResult();
    }
}
