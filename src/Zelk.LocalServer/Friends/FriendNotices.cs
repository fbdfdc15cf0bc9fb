/*
 * Carries notices from one player of a pair to the other and keeps them in the friend book. Send
 * stores a notice and pushes it at once unless the receiver is playing; PopupsOf lists the stored
 * ones again when the client asks, together with open battle invitations. Both take the sender's
 * details from ParametersOf. A notice goes when its popup is deleted, when its request or reset is
 * answered, or when its friendship or one of its players is removed.
 */
namespace Zelk.LocalServer;

/// <summary>
/// Tells players of friend requests, their answers and score resets: at once, and again at each visit to the lobby.
/// </summary>
internal sealed class FriendNotices(ServerContext server) : IServerFeature
{
    /// <summary>
    /// The kinds shown as friend popups, with the type used in the list and the event used for the
    /// push. A kind without a row, such as OlderRequest, is pushed as a bare call to check
    /// notifications and stays out of the list.
    /// </summary>
    private static readonly Dictionary<FriendNoticeKind, (string Type, WebSocketEvents Event)> Popups = new()
    {
        [FriendNoticeKind.Request] = ("friendInvitation", WebSocketEvents.NewFriendInvitationRequest),
        [FriendNoticeKind.RequestAccepted] = ("acceptFriendRequest", WebSocketEvents.NewFriendAccept),
        [FriendNoticeKind.RequestRejected] = ("rejectFriendRequest", WebSocketEvents.NewFriendReject),
        [FriendNoticeKind.ScoreReset] = ("resetBattleScoreRequest", WebSocketEvents.NewFriendResetScore),
    };

    private FriendBook Book => server.Data.Friends;

    public void Register()
    {
        server.Routes.Get(
            RequestType.NewFriendCheckPopups, call => new GetNewFriendPopupsResponseBody().With(PopupsOf(call.Account)));
        server.Routes.Attempt<PostNewFriendDeletePopupBody>(RequestType.NewFriendDeletePopup, (account, body) =>
        {
            // A popup that is gone already counts as deleted, or the client could not close it.
            Book.Notices.RemoveAll(notice => notice.ToId == account.Id && $"{notice.Id}" == body.popupId);
            return true;
        });
        // Removing friendships does not cover this: the notice of a rejection is stored after its
        // friendship has gone. Left behind, it would name a sender whose account is deleted.
        server.Accounts.Deleted += account =>
            Book.Notices.RemoveAll(notice => notice.ToId == account.Id || notice.FromId == account.Id);
    }

    /// <summary>Leaves a notice from one of the pair for the other.</summary>
    public void Send(FriendNoticeKind kind, Friendship pair, int fromId)
    {
        var notice = new FriendNotice(Book.NextId(), kind, pair.Other(fromId), fromId, pair.Id);
        // Computer players open no popups, so a notice kept for one would only pile up.
        if (server.Accounts[notice.ToId].IsComputer)
            return;

        // Stored whether or not it is pushed, so a player who is offline or at a table still finds
        // it later.
        Book.Notices.Add(notice);
        // Whoever sits at a table finds it on coming back to the lobby; a push as well would show it twice.
        if (!server.Rooms.IsPlaying(notice.ToId))
            Push(notice);
    }

    private void Push(FriendNotice notice)
    {
        if (!Popups.TryGetValue(notice.Kind, out var popup))
        {
            server.Channels.Push(notice.ToId, WebSocketEvents.CheckNotification, new CheckNotificationBody());
            return;
        }

        var (id, sender) = ($"{notice.Id}", ParametersOf(notice));
        // A score reset shows the wins at stake, while the other kinds carry the friendship's id
        // and the sender's level and VIP state.
        server.Channels.Push(notice.ToId, popup.Event, notice.Kind == FriendNoticeKind.ScoreReset
            ? new NewFriendResetScoreSocketData
            {
                popupId = id,
                userId = sender.userId,
                username = sender.username,
                avatar = sender.avatarURL,
                battlesScores = sender.battlesScores,
            }
            : new NewFriendRespondSocketData
            {
                _id = id,
                popupId = id,
                userId = sender.userId,
                username = sender.username,
                avatar = sender.avatarURL,
                friendshipId = sender.friendshipId,
                isVip = sender.isVip,
                level = sender.level,
            });
    }

    /// <summary>
    /// The filter on Popups is needed twice over: it keeps the older kinds out, and the lookup of
    /// the type would throw for a kind without a row.
    /// </summary>
    private List<PopupsData> PopupsOf(Account account) =>
    [
        .. Book.Notices
            .Where(notice => notice.ToId == account.Id && Popups.ContainsKey(notice.Kind))
            .Select(notice => new PopupsData
            {
                _id = $"{notice.Id}",
                userId = account.Id,
                type = Popups[notice.Kind].Type,
                parameters = ParametersOf(notice),
            }),
        .. server.Feature<FriendInvitations>().BattlePopupsOf(account),
    ];

    private PopupsParameters ParametersOf(FriendNotice notice)
    {
        var sender = server.Accounts[notice.FromId];
        // Between also finds a request not yet accepted, which FriendshipWith would not. After a
        // rejection there is no pair left, so the scores are null and the friendship's id has to
        // come from the notice.
        var pair = Book.Between(notice.ToId, notice.FromId);
        return new()
        {
            userId = sender.Id,
            username = sender.Name,
            avatarURL = server.AvatarUrl(sender),
            level = sender.Level,
            isVip = sender.IsVip(server.Now),
            friendshipId = notice.FriendshipId,
            battlesScores = pair?.Wins.Select(side => new BattleScores { userId = side.Key, score = side.Value }).ToList(),
        };
    }
}
