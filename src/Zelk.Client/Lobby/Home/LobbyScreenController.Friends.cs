/*
 * Turns friend events into request, invitation and score reset popups. Socket notices come through
 * the handlers that ListenToFriends registers, and waiting records come through OpenFriendPopups
 * with the pass of their request. Both routes meet in OpenRequest, OpenInvitation and
 * OpenResetScore, which build the popup keys. An event that arrives both ways is shown once only
 * if both routes fill the key's fields with equal values, so change the two mappings together.
 */
using static Zelk.Client.Friends.NewFriendRequestPopup;

namespace Zelk.Client.Lobby;

// A friend's request reaches the lobby as a socket notice, as a record that waits on the server, or as both.
partial class LobbyScreenController
{
    private void ListenToFriends()
    {
        OnRequestNotice(WebSocketEvents.NewFriendAccept, RequestState.acceptFriendRequest);
        OnRequestNotice(WebSocketEvents.NewFriendReject, RequestState.rejectFriendRequest);
        OnRequestNotice(WebSocketEvents.NewFriendInvitationRequest, RequestState.friendInvitation);
        OnMessage<NewFriendResetScoreSocketData>(WebSocketEvents.NewFriendResetScore, OnResetScoreNotice);
        OnMessage<NewFriendGetInvitationToPlaySocketData>(WebSocketEvents.NewFriendGetInvitationToPlay, OnInvitationNotice);
        // A withdrawn invitation goes, also from the queue, and whatever else is up stays.
        OnMessage<NewFriendCancelWaitingSocketData>(
            WebSocketEvents.NewFriendCancelWaiting, _ => popups.HidePopup<NewFriendInviteToPlayPopup>());
        OnMessage<NewFriendCancelWaitingSocketData>(
            WebSocketEvents.NewFriendCancelInviting, _ => popups.HidePopup<NewFriendInviteToPlayPopup>());
    }

    /// <summary>
    /// The pass begins inside the handler, when a notice arrives. One begun at registration would
    /// refuse any record whose popup had closed since then. The state's name becomes the type,
    /// which is part of the key.
    /// </summary>
    private void OnRequestNotice(WebSocketEvents number, RequestState state) => OnMessage<NewFriendRespondSocketData>(
        number,
        notice => OpenRequest(pending.BeginPass(), new NewFriendRequestPopup.DataContainer
        {
            _id = notice._id,
            userId = notice.userId,
            type = state.ToString(),
            username = notice.username,
            avatar = notice.avatar,
            popupId = notice.popupId,
            friendshipId = notice.friendshipId,
            isVip = notice.isVip,
            level = notice.level,
        }));

    /// <summary>
    /// Recasts the notice in the shape of a waiting record, so the scores are worked out in one
    /// place for both routes.
    /// </summary>
    private void OnResetScoreNotice(NewFriendResetScoreSocketData notice) =>
        OpenResetScore(pending.BeginPass(), notice.popupId, new PopupsParameters
        {
            userId = notice.userId,
            username = notice.username,
            avatarURL = notice.avatar,
            battlesScores = notice.battlesScores,
        });

    private void OnInvitationNotice(NewFriendGetInvitationToPlaySocketData notice)
    {
        // A notice without a battle is dropped, since the battle's id is half of the popup's key.
        if (notice.battle is not { } battle)
            return;

        OpenInvitation(pending.BeginPass(), new NewFriendInviteToPlayPopup.DataContainer
        {
            popupId = notice.popupId,
            battleId = battle.id,
            creatorId = battle.creatorId,
            title = battle.title,
            username = notice.username,
            avatar = notice.avatar,
            endScore = battle.endScore,
            status = battle.status,
            isVip = notice.isVip,
            level = notice.level,
        });
    }

    private void OpenFriendPopups(PendingPopups.Pass pass, GetNewFriendPopupsResponseBody answer)
    {
        foreach (var record in answer.data ?? [])
        {
            // A record without parameters names no friend to show, so it is passed over and the
            // loop goes on.
            if (record.parameters is not { } friend)
                continue;

            // Types are compared by enum member name, so renaming a member changes what is
            // matched. Any type other than these two opens a request popup, which receives the
            // type as it came.
            if (record.type == nameof(RequestState.resetBattleScoreRequest))
                OpenResetScore(pass, record._id, friend);
            else if (record.type == nameof(RequestState.battleInvitation))
                OpenInvitation(pass, InvitationOf(record, friend));
            else
                OpenRequest(pass, RequestOf(record, friend));
        }
    }

    /// <summary>
    /// Fills fewer fields than a socket notice does: creatorId, endScore and status keep their
    /// defaults.
    /// </summary>
    private static NewFriendInviteToPlayPopup.DataContainer InvitationOf(PopupsData record, PopupsParameters friend) => new()
    {
        popupId = record._id,
        username = friend.username,
        avatar = friend.avatarURL,
        battleId = friend.battleId,
        title = friend.battleTitle,
        isVip = friend.isVip,
        level = friend.level,
    };

    /// <summary>
    /// The record's single id fills both _id, which OpenRequest puts in the key, and popupId.
    /// </summary>
    private static NewFriendRequestPopup.DataContainer RequestOf(PopupsData record, PopupsParameters friend) => new()
    {
        _id = record._id,
        popupId = record._id,
        type = record.type,
        userId = friend.userId,
        username = friend.username,
        avatar = friend.avatarURL,
        friendshipId = friend.friendshipId,
        fBattleId = friend.battleId,
        isVip = friend.isVip,
        level = friend.level,
    };

    /// <summary>
    /// With the type in the key, an accepted and a rejected request stay separate popups even under
    /// the same id and user.
    /// </summary>
    private static void OpenRequest(PendingPopups.Pass pass, NewFriendRequestPopup.DataContainer request) =>
        pass.Open<NewFriendRequestPopup>((request._id, request.type, request.userId), request);

    private static void OpenInvitation(PendingPopups.Pass pass, NewFriendInviteToPlayPopup.DataContainer invitation) =>
        pass.Open<NewFriendInviteToPlayPopup>((invitation.popupId, invitation.battleId), invitation);

    /// <summary>
    /// Picks the scores by comparing user ids: entries of 3 for this user and 5 for the other give
    /// myScore 3 and friendScore 5. Of several entries for one side the last counts, and a missing
    /// list or entry gives 0.
    /// </summary>
    private void OpenResetScore(PendingPopups.Pass pass, string? popupId, PopupsParameters friend) =>
        pass.Open<NewFriendResetScorePopup>((popupId, friend.userId), new NewFriendResetScorePopup.DataContainer
        {
            popupId = popupId,
            userId = friend.userId,
            username = friend.username,
            avatar = friend.avatarURL,
            myScore = friend.battlesScores?.FindLast(entry => entry.userId == user.UserId)?.score ?? 0,
            friendScore = friend.battlesScores?.FindLast(entry => entry.userId != user.UserId)?.score ?? 0,
            resetState = NewFriendResetScorePopup.ResetPopupBotState.Respond,
        });
}
