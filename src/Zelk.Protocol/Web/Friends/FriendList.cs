namespace Zelk.Protocol;

/// <summary>The player's friends.</summary>
public sealed class GetNewFriendListResponseBody : ResponseEnvelope<List<FriendsData>>;

/// <summary>A friend in the list.</summary>
public sealed class FriendsData
{
    public int friendUserId;
    public string? username;
    public int level;
    public string? avatarURL;
    public bool vip;
    public string? activeGames;
    public string? myScore;
    public string? otherScore;
    public int unseenMessage;
}

/// <summary>The answer to a search by id; without data when no user has that id.</summary>
public sealed class GetSearchFriendByIdResponseBody : ResponseEnvelope<GetFriendData>;

/// <summary>The user found.</summary>
public sealed class GetFriendData
{
    public int userId;
    public string? username;
    public int level;
    public string? avatarUrl;
    public int xp;
    public int edge;
}

/// <summary>Ends a friendship.</summary>
public sealed class PostDeleteFriendRequestBody
{
    public int friendId;
}

/// <summary>One page of a chat.</summary>
public sealed class GetChatResponseBody : ResponseEnvelope<List<ChatItem>>;

/// <summary>One chat message, written by <c>userId</c>.</summary>
public sealed class ChatItem
{
    public int to;
    public int userId;
    public int friendshipId;
    public string? message;
    public DateTime date;
    public bool seen;
    public string? _id;
}
