namespace Zelk.Protocol;

/// <summary>The common answer of the friend, racing-popup and profile requests.</summary>
public sealed class PostStatusCodeSuccess : ResponseEnvelope<SuccessData>;

/// <summary>Whether the server did what was asked.</summary>
public sealed class SuccessData
{
    /// <summary>The <see cref="status"/> with which an invitation to a friend who is playing is answered.</summary>
    public const int FriendIsInGame = 3;

    /// <summary>Null when the answer does not say.</summary>
    public bool? success;

    public int status;

    public int maxFriendsCount;
}
