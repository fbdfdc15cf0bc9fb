/*
 * Drives a server as a game client does: HTTP requests carry the token from sign-in, and moves go
 * out as socket frames. Connect has to come first, since frames are dropped without a session, and
 * EnterRoom has to precede room messages because it sets RoomId. Replies arrive through
 * ISocketPeer.Send, which files game events in _messages for TakeEvents, All and Last to read.
 * Moves take their state number from Table, which asks the server's backstage and does not rely on
 * those messages.
 */
using System.Net;
using System.Text.Json.Nodes;
using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer.Tests;

/// <summary>A signed-in client that speaks the wire protocol and remembers all it was sent.</summary>
public sealed class TestPlayer(TestServer server, AuthResponseBody auth) : ISocketPeer
{
    /// <summary>
    /// Kept in order of arrival and not cleared, even by a reconnect; _taken is the index of the
    /// first event that TakeEvents has not returned yet.
    /// </summary>
    private readonly List<(int Event, string Json)> _messages = [];
    private SocketSession? _session;
    private int _callId;
    private int _taken;

    public AuthResponseBody Auth => auth;

    public int Id => auth.userId;

    public List<string> Frames { get; } = [];

    public bool IsConnected { get; private set; }

    public string? RoomId { get; private set; }

    public TableSnapshot Table => server.Backstage.TableOf(Id) ?? throw new InvalidOperationException("The player has no game.");

    public (int Gold, int Tickets) Balance => server.Backstage.BalanceOf(Id);

    public static T BodyOf<T>(ServerResponse response)
    {
        Assert.Equal(HttpStatusCode.OK, response.Status);
        return Assert.IsType<T>(WireJson.Deserialize<T>(response.Text));
    }

    public ServerResponse Request(RequestType type, object? body = null, string query = "") =>
        server.Request(type, auth.jwt, body, query);

    public T Get<T>(RequestType type, string query = "") => BodyOf<T>(Request(type, body: null, query));

    /// <summary>
    /// An empty object is sent when there is no body, because TestServer turns a request with a
    /// null body into a GET.
    /// </summary>
    public T Post<T>(RequestType type, object? body = null) => BodyOf<T>(Request(type, body ?? "{}"));

    public void Connect()
    {
        // Call ids restart with the session, so the handshake goes out with cid 1 and the
        // subscription with cid 2. A null session leaves IsConnected false and both frames unsent.
        _session = server.Server.Connect(auth.jwt, this);
        (IsConnected, _callId) = (_session is not null, 0);
        Emit("#handshake", new { authToken = "" });
        Subscribe(ChannelNames.UserClient(Id));
    }

    public void Disconnect() => _session?.Close();

    public void SendFrame(string text) => _session?.Receive(text);

    public void Subscribe(string channel) => Emit("#subscribe", new { channel });

    public void Publish(string channel, object data) => Emit("#publish", new { channel, data });

    public void SendUser(WebSocketEvents number, BaseSendBody body) => Publish(ChannelNames.UserServer(Id), body.As(number));

    public void SendRoom(WebSocketEvents number, BaseSendBody body) => Publish(ChannelNames.RoomServer(RoomId), body.As(number));

    /// <summary>The numbers of the events that have come since this was last asked.</summary>
    public int[] TakeEvents()
    {
        var fresh = _messages[_taken..];
        _taken = _messages.Count;
        return [.. fresh.Select(message => message.Event)];
    }

    public List<T> All<T>(WebSocketEvents number) =>
        [.. _messages.Where(message => message.Event == (int)number).Select(message => WireJson.Deserialize<T>(message.Json)!)];

    /// <summary>
    /// Searches the whole history, whether TakeEvents has returned it or not, and throws if no such
    /// event has come.
    /// </summary>
    public T Last<T>(WebSocketEvents number) => All<T>(number)[^1];

    public void Search(string roomType = "junior", int tournament = 0, int battle = 0) => SendUser(
        WebSocketEvents.FindRoom,
        new FindRoomSendBody { userId = Id, roomType = roomType, tournament = tournament, friendBattle = battle });

    /// <summary>Subscribes to the room that the player was last called to, and greets it.</summary>
    public void EnterRoom(bool again = false)
    {
        // The latest call wins, and since messages survive a reconnect, a room can be entered
        // again without a new call.
        RoomId = Last<JoinRoomBody>(WebSocketEvents.JoinRoom).roomId;
        Subscribe(ChannelNames.RoomClient(RoomId));
        if (again)
            SendRoom(WebSocketEvents.SayHelloReconnect, new SayHelloReconnectBody { roomId = RoomId, userId = Id });
        else
            SendRoom(WebSocketEvents.SayHello, new SayHelloSendBody { roomId = RoomId, userId = Id });
    }

    public void Pass() => SendRoom(WebSocketEvents.TalkValidate, new TalkSendBody { state = Table.State, suit = -1 });

    public void Take(Suit suit, bool withTurnedCard = false) => SendRoom(
        WebSocketEvents.TalkValidate,
        new TalkSendBody { state = Table.State, suit = (int)suit, type = 1, takeTrump = withTurnedCard });

    public void Declare() =>
        SendRoom(WebSocketEvents.DeclareAnnouncements, new DeclareAnnouncementBody { state = Table.State, declare = true });

    /// <summary>
    /// Goes over the user's channel, unlike the other moves at the table. A test can pass its own
    /// state to send a decline for the wrong turn.
    /// </summary>
    public void Decline(int? state = null) => SendUser(
        WebSocketEvents.HideAnnouncement,
        new HideAnnouncementSendBody { roomId = RoomId, state = state ?? Table.State, userId = Id });

    public void Play(string card) => SendRoom(WebSocketEvents.Play, new PlaySendBody { state = Table.State, card = card });

    public void Leave() => SendRoom(WebSocketEvents.ForceLeave, new UserLeaveSendBody { roomId = RoomId, userId = Id });

    /// <summary>Takes the first suit on offer, or plays the first valid card.</summary>
    public void Move()
    {
        // Index 0 throws on an empty list, so call this only when the player is to move, as
        // PlayUntil does.
        if (Table.IsBazar)
            Take(Table.ValidSuits[0]);
        else
            Play(Table.ValidCards[0]);
    }

    void ISocketPeer.Send(string frame)
    {
        Frames.Add(frame);
        // Only a frame shaped like {"data":{"data":{"event":5}}} counts as an event; it is filed
        // as number 5 with the inner object as its text. Other frames stay in Frames alone.
        if (frame.StartsWith('{') && JsonNode.Parse(frame)?["data"]?["data"] is { } body)
            _messages.Add(((int)body["event"]!, body.ToJsonString()));
    }

    void ISocketPeer.Close() => IsConnected = false;

    private void Emit(string name, object data) => SendFrame(WireJson.Serialize(new { @event = name, data, cid = ++_callId }));
}
