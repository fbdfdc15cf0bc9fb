namespace Zelk.Protocol;

/// <summary>The open friend requests.</summary>
public sealed class GetNewFriendRequestResponseBody : ResponseEnvelope<FriendRequestData>;

/// <summary>The requests received and sent.</summary>
public sealed class FriendRequestData
{
    public List<Incoming>? incomingRequests;
    public List<Outgoing>? outgoingRequests;
}

/// <summary>A request that the player received.</summary>
public sealed class Incoming
{
    public string? username;
    public int level;
    public string? avatarURL;
    public int friendshipId;
    public string? popupId;
    public bool isVip;
}

/// <summary>A request that the player sent.</summary>
public sealed class Outgoing
{
    public string? username;
    public int level;
    public string? avatarURL;
    public int friendshipId;
    public bool isVip;
}

/// <summary>Asks a user for friendship.</summary>
public sealed class PostCreateFriendRequestBody
{
    public int friendId;
}

/// <summary>Accepts, rejects or cancels a request.</summary>
public sealed class PostRespondFriendRequestBody
{
    /// <summary>The request's friendship id.</summary>
    public int fRequestId;

    /// <summary>Null unless the request is answered from its popup.</summary>
    public string? popupId;
}

/// <summary>The friend popups that wait for the player.</summary>
public sealed class GetNewFriendPopupsResponseBody : ResponseEnvelope<List<PopupsData>>;

/// <summary>A pending friend popup.</summary>
public sealed class PopupsData
{
    public string? _id;
    public int userId;
    public string? type;
    public PopupsParameters? parameters;
}

/// <summary>What a pending friend popup shows.</summary>
public sealed class PopupsParameters
{
    public int userId;
    public bool isVip;
    public int level;
    public string? username;
    public string? avatarURL;
    public int friendshipId;
    public int battleId;
    public string? battleTitle;
    public List<BattleScores>? battlesScores;
}

/// <summary>Deletes a pending popup.</summary>
public sealed class PostNewFriendDeletePopupBody
{
    public string? popupId;
}
