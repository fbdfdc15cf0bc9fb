namespace Zelk.Protocol;

/// <summary>The battles with one friend.</summary>
public sealed class GetBattleWithFriendResponseBody : ResponseEnvelope<BattleData>;

/// <summary>The page of a pair of friends.</summary>
public sealed class BattleData
{
    public List<Battles>? battles;
    public int myScore;
    public int friendScore;
    public int friendshipId;

    /// <summary>The largest number of games that a battle may have.</summary>
    public int roundsLimit;

    public bool connected;
    public int unseenMessages;
    public bool availableResetRequest;
}

/// <summary>One battle of a pair.</summary>
public sealed class Battles
{
    public int battleId;
    public string? title;

    /// <summary>1 and 3 allow an invitation, 2 is completed, 4 may be marked completed.</summary>
    public int battleStatus;

    public int creatorId;
    public int endScore;
    public List<Users>? users;
}

/// <summary>One side of a battle.</summary>
public sealed class Users
{
    public int userId;
    public int score;
    public int win;
    public int status;
}

/// <summary>Starts a battle of <c>endScore</c> games.</summary>
public sealed class PostCreateBattleRequestBody
{
    public string? title;
    public int friendId;
    public int endScore;
}

/// <summary>Deletes a battle.</summary>
public sealed class PostNewFriendDeleteBattleBody
{
    public int battleId;
}

/// <summary>Marks a battle completed.</summary>
public sealed class PostBattleCompletedRequestBody
{
    public int fBattleId;
}

/// <summary>Invites the friend to a battle's next game.</summary>
public sealed class PostNewFriendInviteToPlayBody
{
    public int battleId;
}

/// <summary>Accepts or rejects an invitation.</summary>
public sealed class PostRespondPlayRequestBody
{
    public int battleId;
    public string? popupId;
}

/// <summary>Stops waiting for the friend.</summary>
public sealed class PostCancelWaitingRequestBody
{
    public int fBattleId;
}

/// <summary>Asks the friend to reset the pair's score.</summary>
public sealed class PostResetFriendScoreRequestBody
{
    public int friendId;
}

/// <summary>Accepts or rejects a score reset.</summary>
public sealed class PostNewFriendResetScoreBody
{
    public string? popupId;
    public int friendId;
}
