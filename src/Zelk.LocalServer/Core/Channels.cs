namespace Zelk.LocalServer;

/// <summary>Who is connected, what they may hear and say, and the handlers of what they publish.</summary>
public sealed class Channels(ServerLoop loop, ServerOptions options)
{
    private readonly List<SocketSession> _sessions = [];
    private readonly Dictionary<string, int[]> _roomMembers = [];
    private readonly List<(WebSocketEvents Event, Action<Account, string> Handle)> _userHandlers = [];
    private readonly List<(WebSocketEvents Event, Action<Account, string> Handle)> _roomHandlers = [];

    /// <summary>Raised when a player's last connection has ended.</summary>
    public event Action<Account>? WentOffline;

    public bool IsOnline(int userId) => _sessions.Exists(session => session.Account.Id == userId);

    /// <summary>Handles an event on the players' user channels. An event may have several handlers.</summary>
    public void OnUserEvent<TBody>(WebSocketEvents number, Action<Account, TBody> handle) where TBody : class =>
        _userHandlers.Add((number, WithBody(handle)));

    /// <summary>Sends a message on a player's user channel. It is lost when the player is not connected.</summary>
    public void Push(int userId, WebSocketEvents number, BaseSocketReceive body) =>
        Publish(userId, ChannelNames.UserClient(userId), number, body);

    internal void OnRoomEvent<TBody>(WebSocketEvents number, Action<Account, TBody> handle) where TBody : class =>
        _roomHandlers.Add((number, WithBody(handle)));

    /// <summary>Sends a message on a room's channel, to one of its two players alone.</summary>
    internal void PushInRoom(string roomId, int userId, WebSocketEvents number, BaseSocketReceive body) =>
        Publish(userId, ChannelNames.RoomClient(roomId), number, body);

    internal bool Hears(WebSocketEvents number, bool inRoom) =>
        (inRoom ? _roomHandlers : _userHandlers).Exists(handler => handler.Event == number);

    internal bool ListensToRoom(string roomId, int userId) => Listeners(userId, ChannelNames.RoomClient(roomId)).Any();

    internal void OpenRoom(string roomId, int[] members) => _roomMembers.Add(roomId, members);

    internal void CloseRoom(string roomId) => _roomMembers.Remove(roomId);

    internal SocketSession Open(Account account, ISocketPeer peer)
    {
        var session = new SocketSession(account, peer, this, loop, options);
        _sessions.Add(session);
        return session;
    }

    internal void CloseAll() => _sessions.ToList().ForEach(session => session.Close());

    internal void CloseAllOf(int userId) =>
        _sessions.FindAll(session => session.Account.Id == userId).ForEach(session => session.Close());

    internal void Forget(SocketSession session)
    {
        _sessions.Remove(session);
        if (!IsOnline(session.Account.Id))
            WentOffline?.Invoke(session.Account);
    }

    internal bool MaySubscribe(Account account, string? channel) =>
        channel == ChannelNames.UserClient(account.Id) || RoomsOf(account).Any(room => channel == ChannelNames.RoomClient(room));

    /// <summary>Hands a published body to its handlers, unless the channel is not the publisher's own.</summary>
    internal bool TryDispatch(Account account, string? channel, WebSocketEvents number, string body)
    {
        var handlers = channel == ChannelNames.UserServer(account.Id) ? _userHandlers
            : RoomsOf(account).Any(room => channel == ChannelNames.RoomServer(room)) ? _roomHandlers
            : null;
        handlers?.FindAll(handler => handler.Event == number).ForEach(handler => handler.Handle(account, body));
        return handlers is not null;
    }

    private void Publish(int userId, string channel, WebSocketEvents number, BaseSocketReceive body)
    {
        body.evt = (int)number;
        foreach (var session in Listeners(userId, channel))
            session.Send(new { @event = "#publish", data = new { channel, data = (object)body } });
    }

    private IEnumerable<SocketSession> Listeners(int userId, string channel) =>
        _sessions.Where(session => session.Account.Id == userId && session.ListensTo(channel));

    private IEnumerable<string> RoomsOf(Account account) =>
        _roomMembers.Where(room => room.Value.Contains(account.Id)).Select(room => room.Key);

    private static Action<Account, string> WithBody<TBody>(Action<Account, TBody> handle) where TBody : class =>
        (account, json) =>
        {
            if (Wire.Read<TBody>(json) is { } body)
                handle(account, body);
        };
}
