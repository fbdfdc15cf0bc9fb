namespace Zelk.Protocol;

/// <summary>Asks for the rewards that wait for the player.</summary>
public sealed class CheckNotificationsRequestBody
{
    public int userId;
    public string? jwt;
}

/// <summary>A reward that waits for the player.</summary>
public sealed class CheckNotificationsResponseBodyItem
{
    public string? type;
    public string? chips;
    public int amount;
}

/// <summary>Asks for the requests and invitations of the older friend road.</summary>
public sealed class GetUserNotificationsRequestBody
{
    public int userId;
}

/// <summary>The friend requests and play invitations of the older road.</summary>
public sealed class GetUserNotificationsResponseBody
{
    public List<Item>? friend;
    public List<Item>? play;
}

/// <summary>One request or invitation.</summary>
public sealed class Item
{
    public User? user;
    public int type;
}

/// <summary>The sender of a request or invitation.</summary>
public sealed class User
{
    public int userId;
    public string? fullName;
    public string? avatarURL;
}

/// <summary>Withdraws a friend's play invitation.</summary>
public sealed class GetRemovePlayNotificationRequestBody
{
    public int inviterId;
    public string? jwt;
}

/// <summary>Whether the invitation was withdrawn.</summary>
public sealed class RemovePlayNotificationResponseBody
{
    public bool success;
}
