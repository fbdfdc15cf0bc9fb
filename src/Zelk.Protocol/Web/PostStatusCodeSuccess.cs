namespace Zelk.Protocol;

/// <summary>The common answer of the friend, racing-popup and profile requests.</summary>
public sealed class PostStatusCodeSuccess : ResponseEnvelope<SuccessData>;

/// <summary>Whether the server did what was asked.</summary>
public sealed class SuccessData
{
    public bool success;

    /// <summary>For an invitation to play, 3 means that the friend is in a game.</summary>
    public int status;

    public int maxFriendsCount;
}
