/*
 * Stamps an outgoing socket body with its event number and the matching name, both derived from
 * one enum value so that they cannot disagree. As calls EventName, whose prefix tells the user
 * channel's events from the room channel's. The names are spelled out because they do not follow
 * from the enum members: ForceLeave goes out as "roomChannel.leaveUser" and TakeEmoji as
 * "roomChannel.sendEmoji". A new outgoing event needs its own arm in the switch, or As throws for
 * it.
 */
namespace Zelk.Protocol;

/// <summary>The name under which each event number goes out to the server.</summary>
public static class OutgoingEvents
{
    /// <summary>Gives a send body its event number and the name that belongs to it.</summary>
    public static TBody As<TBody>(this TBody body, WebSocketEvents number)
        where TBody : BaseSendBody
    {
        // For Play, the body ends up with the enum's number and "roomChannel.play".
        body.evnt = (int)number;
        body.eventName = number.EventName();
        // This is the same instance under its own type, so a call can be chained onto a new body.
        return body;
    }

    /// <exception cref="ArgumentOutOfRangeException">The client never sends this event.</exception>
    public static string EventName(this WebSocketEvents number) => number switch
    {
        WebSocketEvents.WelcomeUser => "userChannel.welcome",
        WebSocketEvents.FindRoom => "userChannel.findRoom",
        WebSocketEvents.HideAnnouncement => "userChannel.announcement",
        WebSocketEvents.CancelSearch => "userChannel.cancelSearch",
        WebSocketEvents.PlayWithFriend => "userChannel.playWithFriend",
        WebSocketEvents.SendFriendRequest => "userChannel.sendFriendRequest",
        WebSocketEvents.AcceptFriendRequest => "userChannel.acceptFriendRequest",
        WebSocketEvents.checkUserState => "userChannel.checkUserState",
        WebSocketEvents.NewChatMessage => "userChannel.newChatMessage",
        WebSocketEvents.setChatMessageToSeen => "userChannel.setChatMessageToSeen",
        WebSocketEvents.Play => "roomChannel.play",
        WebSocketEvents.ForceLeave => "roomChannel.leaveUser",
        WebSocketEvents.SayHello => "roomChannel.sayHello",
        WebSocketEvents.SayHelloReconnect => "roomChannel.sayHelloReconnect",
        WebSocketEvents.TakeEmoji => "roomChannel.sendEmoji",
        WebSocketEvents.DeclareAnnouncements => "roomChannel.declareAnnouncements",
        WebSocketEvents.TalkValidate => "roomChannel.talk",
        WebSocketEvents.SendStatus => "roomChannel.sendStatus",
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "The client never sends this event."),
    };
}
