namespace Zelk.Protocol;

/// <summary>Looks a user up.</summary>
public sealed class FindFriendByIdRequestBody
{
    public int userId;
    public string? jwt;
}

/// <summary>The user looked up.</summary>
public sealed class FindFriendByIdResponseBody
{
    public int userId;
    public string? fullName;
    public string? avatarURL;
}

/// <summary>Asks for the older friend list.</summary>
public sealed class GetFriendListRequestBody
{
    public int userId;
    public string? jwt;
}

/// <summary>The older friend list.</summary>
public sealed class GetFriendListResponseBody
{
    public List<FriendListItemBody>? friendList;
    public List<InviteListItemBody>? inviteList;
    public List<RequestListItemBody>? requestList;
    public List<UnseenMessagesItemBody>? unseenMessages;
}

/// <summary>A friend.</summary>
public sealed class FriendListItemBody
{
    public int userId;
    public string? fullName;
    public string? avatarURL;
}

/// <summary>A user whom the player has asked.</summary>
public sealed class InviteListItemBody
{
    public int userId;
    public string? fullName;
    public string? avatarURL;
}

/// <summary>A user who has asked the player.</summary>
public sealed class RequestListItemBody
{
    public int inviterId;
    public int userId;
    public string? fullName;
    public string? avatarURL;
}

/// <summary>The unread messages of one friend.</summary>
public sealed class UnseenMessagesItemBody
{
    public int _id;
    public int count;
}
