/*
 * Turns the text frames of a player's socket into calls on Channels, and messages for that player
 * into frames. Receive enters the server loop, parses the text and passes it to Handle, which
 * answers the handshake, changes the subscriptions or dispatches a published body. Outgoing text
 * goes through SendText into the loop's delivery queue, so the peer is called only after the
 * current work is done. The state is touched inside the loop, and Close ends the timers and
 * removes the session from Channels.
 */
using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>The client's end of a socket. Both calls come from inside the server's lock, so they must not block.</summary>
public interface ISocketPeer
{
    void Send(string frame);

    void Close();
}

/// <summary>One connection of a player: handshake, pings, subscriptions and publishing. Malformed frames are ignored.</summary>
public sealed class SocketSession
{
    private const string Ping = "#1";
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(2);

    private readonly ISocketPeer _peer;
    private readonly Channels _channels;
    private readonly ServerLoop _loop;
    private readonly ServerOptions _options;
    private readonly IDisposable _pings;
    private readonly HashSet<string?> _subscriptions = [];
    /// <summary>
    /// The delayed step of a handshake, kept so that Close or a newer handshake can cancel it.
    /// </summary>
    private IDisposable? _lateHandshake;
    private bool _isClosed;
    private bool _isShaken;

    internal SocketSession(Account account, ISocketPeer peer, Channels channels, ServerLoop loop, ServerOptions options)
    {
        (Account, _peer, _channels, _loop, _options) = (account, peer, channels, loop, options);
        _pings = loop.Every(PingInterval, () => SendText(Ping));
    }

    internal Account Account { get; }

    public void Receive(string text) => _loop.Run(() =>
    {
        // Text that does not open a JSON object is dropped before any parsing.
        if (!_isClosed && text.StartsWith('{') && Wire.Read<Frame>(text) is { } frame)
            Handle(frame);
    });

    public void Close() => _loop.Run(() =>
    {
        if (_isClosed)
            return;

        // Set before Forget, whose WentOffline handlers may call back: a second Close then returns
        // at once and the event is not raised twice.
        _isClosed = true;
        _pings.Dispose();
        _lateHandshake?.Dispose();
        // Queued like the frames, so those queued earlier still reach the peer before it closes.
        _loop.Deliver(_peer.Close);
        _channels.Forget(this);
    });

    internal bool ListensTo(string channel) => _subscriptions.Contains(channel);

    internal void Send(object frame) => SendText(WireJson.Serialize(frame));

    private void SendText(string text) => _loop.Deliver(() => _peer.Send(text));

    private void Handle(Frame frame)
    {
        // A socket is signed in only once its handshake has been answered, and a client subscribes its own channel only
        // then. Taking a room's greeting earlier would send that game's moves to a channel that the socket does not hear
        // yet, and nothing would send them again: what comes before the answer is refused.
        if (!_isShaken && frame.@event != "#handshake")
        {
            Acknowledge(frame, isAccepted: false);
            return;
        }

        switch (frame.@event)
        {
            case "#handshake":
                Shake(frame.cid);
                break;
            case "#subscribe":
                Acknowledge(frame, TrySubscribe(Read<Envelope>(frame.data)?.channel));
                break;
            case "#unsubscribe":
                _subscriptions.Remove(Read<string>(frame.data));
                Acknowledge(frame, isAccepted: true);
                break;
            case "#publish":
                Acknowledge(frame, TryPublish(Read<Envelope>(frame.data)));
                break;
        }
    }

    /// <summary>
    /// With BeforeReply, token and reply leave together after the delay, and other frames are
    /// refused until then. Otherwise the reply leaves at once and only the token waits.
    /// </summary>
    private void Shake(long? callId)
    {
        var reply = new { rid = callId, data = new { id = Guid.NewGuid().ToString("N"), isAuthenticated = true } };
        var token = new { @event = "#setAuthToken", data = new { token = Secrets.NewToken() } };
        var isTokenFirst = _options.AuthTokenOrder == AuthTokenOrder.BeforeReply;
        if (!isTokenFirst)
            Answer(reply);
        After(_options.AuthTokenDelay, () =>
        {
            Send(token);
            if (isTokenFirst)
                Answer(reply);
        });
    }

    private void Answer(object reply)
    {
        Send(reply);
        _isShaken = true;
    }

    private void After(TimeSpan delay, Action work)
    {
        _lateHandshake?.Dispose();
        // Without a delay the work runs in the current turn of the loop, since even the shortest
        // timer would fire in a later one.
        if (delay > TimeSpan.Zero)
            _lateHandshake = _loop.After(delay, work);
        else
            work();
    }

    private bool TrySubscribe(string? channel)
    {
        if (!_channels.MaySubscribe(Account, channel))
            return false;

        _subscriptions.Add(channel);
        return true;
    }

    /// <summary>
    /// The body's own "event" number picks the handlers, which receive the whole body: data
    /// {"event":7,"x":1} goes entire to those of event 7. The result tells whether the channel was
    /// accepted, even when no handler knows the number.
    /// </summary>
    private bool TryPublish(Envelope? envelope) =>
        envelope?.data is { } body
        && Read<Numbered>(body)?.@event is { } number
        && _channels.TryDispatch(Account, envelope.channel, (WebSocketEvents)number, body.GetRawText());

    private void Acknowledge(Frame frame, bool isAccepted)
    {
        // A frame without a cid gets no answer. One with cid 4 is answered with rid 4, plus an
        // error when it was refused.
        if (frame.cid is not { } rid)
            return;

        Send(isAccepted ? new { rid } : new { rid, error = new { name = "Refused", message = $"{frame.@event} was refused." } });
    }

    /// <summary>
    /// Parses the element again through Wire, so that data of the wrong shape gives null instead of
    /// an exception.
    /// </summary>
    private static T? Read<T>(JsonElement? element) where T : class =>
        element is { } json ? Wire.Read<T>(json.GetRawText()) : null;

    private sealed record Frame(string? @event, JsonElement? data, long? cid);

    private sealed record Envelope(string? channel, JsonElement? data);

    private sealed record Numbered(int? @event);
}
