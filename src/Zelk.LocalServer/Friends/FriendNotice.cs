namespace Zelk.LocalServer;

/// <summary>Something that one player is to be told about another. It waits until they have seen it.</summary>
public sealed record FriendNotice(int Id, FriendNoticeKind Kind, int ToId, int FromId, int FriendshipId);

public enum FriendNoticeKind
{
    Request,
    RequestAccepted,
    RequestRejected,
    ScoreReset,

    /// <summary>A request made on the older road, which tells of it by a notification instead of a friend popup.</summary>
    OlderRequest,
    OlderRequestAccepted,
}
