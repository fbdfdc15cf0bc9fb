namespace Zelk.Protocol;

/// <summary>A friend request that arrived, or the answer to the player's own.</summary>
public sealed class NewFriendRespondSocketData : BaseSocketReceive
{
    public int userId;
    public string? username;
    public string? avatar;

    /// <summary>Answers the request.</summary>
    public string? popupId;

    /// <summary>Deletes the pending popup.</summary>
    public string? _id;

    public int friendshipId;
    public bool isVip;
    public int level;
}

/// <summary>A friend asks to reset the pair's score.</summary>
public sealed class NewFriendResetScoreSocketData : BaseSocketReceive
{
    public int userId;
    public string? popupId;
    public string? username;
    public string? avatar;
    public List<BattleScores>? battlesScores;
}

/// <summary>The battles that one of two friends has won.</summary>
public sealed class BattleScores
{
    public int userId;
    public int score;
}

/// <summary>A friend's invitation to a game of a battle.</summary>
public sealed class NewFriendGetInvitationToPlaySocketData : BaseSocketReceive
{
    public Battle? battle;
    public string? popupId;
    public string? username;
    public string? avatar;
    public int level;
    public bool isVip;
}

/// <summary>A named series of games against one friend.</summary>
public sealed class Battle
{
    public int id;
    public int creatorId;
    public string? title;
    public int endScore;
    public int status;
}

/// <summary>A friend stopped waiting or took an invitation back.</summary>
public sealed class NewFriendCancelWaitingSocketData : BaseSocketReceive
{
    public int userId;
}

/// <summary>A friend refused the player's invitation.</summary>
public sealed class NewFriendRejectWaitingSocketData : BaseSocketReceive
{
    public Battle? battle;
}

/// <summary>A chat message; its sender receives it too.</summary>
public sealed class NewChatMessageSocketData : BaseSocketReceive
{
    public int from;
    public int to;
    public string? message;
    public string? id;
}

/// <summary>Chat messages were read.</summary>
public sealed class SetMessageToSeen : BaseSocketReceive;

/// <summary>An invitation on the older play-with-a-friend road.</summary>
public sealed class PlayWithFriendBody : BaseSocketReceive
{
    public int friendId;
    public int userId;
    public string? message;
}

/// <summary>The result of a friend request on the older road.</summary>
public sealed class SendInvitationBody : BaseSocketReceive
{
    public bool success;
    public string? message;
}

/// <summary>A friend request on the older road.</summary>
public sealed class SendFriendRequestBody : BaseSocketReceive
{
    public int userId;
    public int friendId;
}

/// <summary>An accepted friend request on the older road.</summary>
public sealed class AcceptFriendRequestBody : BaseSocketReceive
{
    public int inviterId;
    public int userId;
}

/// <summary>The older friend list has changed.</summary>
public sealed class UpdateFriendListBody : BaseSocketReceive
{
    public int inviterId;
    public int userId;
}
