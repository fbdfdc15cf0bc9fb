using static Zelk.Protocol.WebSocketEvents;

namespace Zelk.Client.Network;

partial class NetworkService
{
    private static readonly WebSocketEvents[] RoomStreams =
    [
        RoundEnd, WelcomeUserCb, UpdateDeckCards, NewRound, ForceLeave, Next, GameEndData, UserRates, PlayedCard, Play,
        PlayersInfo, ReconnectGameState, ValidCards, Talk, TakeEmoji, SayHelloReconnect, SendGift, PlayWithFriend,
        DeclareAnnouncements, CancelSearchResponse, AllowPlay, CheckNotification, checkUserState, GetCards, SendStatus,
        NewChatMessage, setChatMessageToSeen, NewFriendAccept, NewFriendReject, NewFriendInvitationRequest,
        NewFriendResetScore, NewFriendGetInvitationToPlay, NewFriendCancelWaiting, NewFriendCancelInviting,
        NewFriendRejectWaiting,
    ];

    private static readonly WebSocketEvents[] Moves = [NewRound, GetCards, Talk, PlayedCard];

    /// <summary>The messages that only a game under way sends.</summary>
    private static readonly WebSocketEvents[] RoomMoves = [.. Moves, ValidCards];

    /// <summary>How many new rounds, deals, talks and cards have followed the last list of players or state of a game.</summary>
    public int MovesSinceSeating { get; private set; }

    /// <summary>The latest message of each event number, set on the main thread in the order of arrival.</summary>
    public IReadOnlyDictionary<WebSocketEvents, ReactiveProperty<BaseSocketReceive?>> eventStreams { get; } =
        EmptyStreams<WebSocketEvents>();

    /// <summary>The streams that the client's features fill for each other.</summary>
    public IReadOnlyDictionary<InnerEvents, ReactiveProperty<BaseSocketReceive?>> innerStreams { get; } =
        EmptyStreams<InnerEvents>();

    /// <summary>The latest message of that number, if there is one, and every later one.</summary>
    /// <exception cref="ArgumentException">The messages of that number have another body.</exception>
    public Observable<TBody> Stream<TBody>(WebSocketEvents number)
        where TBody : BaseSocketReceive => Typed<TBody>(eventStreams[number], number.BodyType());

    /// <inheritdoc cref="Stream{TBody}(WebSocketEvents)"/>
    public Observable<TBody> Stream<TBody>(InnerEvents number)
        where TBody : BaseSocketReceive => Typed<TBody>(innerStreams[number], number.BodyType());

    /// <summary>Empties a stream, so that a later subscriber does not get its last message again.</summary>
    public void ClearRoomChannelStream(WebSocketEvents events) => eventStreams[events].Value = null;

    /// <inheritdoc cref="ClearRoomChannelStream"/>
    public void ClearSelectedInnerStream(InnerEvents events) => innerStreams[events].Value = null;

    private static Dictionary<TNumber, ReactiveProperty<BaseSocketReceive?>> EmptyStreams<TNumber>()
        where TNumber : struct, Enum =>
        Enum.GetValues<TNumber>().ToDictionary(number => number, _ => new ReactiveProperty<BaseSocketReceive?>());

    private static Observable<TBody> Typed<TBody>(Observable<BaseSocketReceive?> stream, Type? bodyType) =>
        bodyType is null || bodyType.IsAssignableTo(typeof(TBody))
            ? stream.OfType<BaseSocketReceive?, TBody>()
            : throw new ArgumentException($"This stream carries {bodyType.Name}, not {typeof(TBody).Name}.");

    private void ClearRoomStreams()
    {
        foreach (var number in RoomStreams)
            ClearRoomChannelStream(number);
        foreach (var number in innerStreams.Keys)
            ClearSelectedInnerStream(number);
    }

    // These two run on the socket's listener, which also deals with a body that cannot be read.
    private void OnEvent(KestruneSocketClusterSocket socket, WebSocketEvents number, string json)
    {
        if (number.BodyType() is { } bodyType && WireJson.Deserialize(json, bodyType) is BaseSocketReceive body)
            PostFrom(socket, () => Receive(number, body));
    }

    private void OnInnerEvent(KestruneSocketClusterSocket socket, InnerEvents number, string json)
    {
        if (number.BodyType() is { } bodyType && WireJson.Deserialize(json, bodyType) is BaseSocketReceive body)
            PostFrom(socket, () => innerStreams[number].Value = body);
    }

    private void Receive(WebSocketEvents number, BaseSocketReceive body)
    {
        // A move that comes while no room is joined belongs to a game that was left, or to one whose state the greeting
        // will bring. In its stream it would lie for the next game's hands to find, whichever channel it came on.
        // Everything else counts at all times: the end of a game and its state may come after the room has been left.
        if (!_inRoom && Array.IndexOf(RoomMoves, number) >= 0)
            return;

        // A game's state includes all that came before it. The hands, which subscribe on it, must not get that again.
        if (number == ReconnectGameState)
            Array.ForEach(RoomMoves, ClearRoomChannelStream);
        if (number is ReconnectGameState or PlayersInfo)
            MovesSinceSeating = 0;
        else if (Moves.Contains(number))
            MovesSinceSeating++;
        eventStreams[number].Value = body;
    }
}
