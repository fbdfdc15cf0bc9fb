namespace Zelk.Protocol;

/// <summary>Greets the server, which knows the user by the connection: both members stay at their defaults.</summary>
public sealed class WelcomeBody : BaseSendBody
{
    public string? roomId;
    public int userId;
}

/// <summary>Searches for a table; the tournament and the battle are 0 where there is none.</summary>
public sealed class FindRoomSendBody : BaseSendBody
{
    public int userId;
    public string? roomType;
    public int tournament;
    public int friendBattle;
}

/// <summary>Declines to show the declared cards.</summary>
public sealed class HideAnnouncementSendBody : BaseSendBody
{
    public string? roomId;
    public int state;
    public int userId;
}

/// <summary>Invites a friend on the older road.</summary>
public sealed class PlayWithFriendSendBody : BaseSendBody
{
    public int friendId;
    public string? message;
}

/// <summary>Asks for a friendship on the older road.</summary>
public sealed class FriendRequestSendBody : BaseSendBody
{
    public int userId;
    public int friendId;
}

/// <summary>Accepts a friend request on the older road.</summary>
public sealed class AcceptFriendRequestSendBody : BaseSendBody
{
    public int userId;
    public int inviterId;
}

/// <summary>Asks whether the client has fallen behind the server.</summary>
public sealed class CheckUserStateSendBody : BaseSendBody;

/// <summary>Writes a chat message.</summary>
public sealed class SendMessageBody : BaseSendBody
{
    public string? message;
    public int friendshipId;
}

/// <summary>Marks a chat message as read; the id is empty when the player leaves the chat.</summary>
public sealed class SetMessageToSeenBody : BaseSendBody
{
    public string? id;
    public int friendshipId;
}
