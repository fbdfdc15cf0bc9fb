/*
 * Shows a friend popup sent by the server and wires each way out of it. The record's type picks
 * the button row and the description. OK, close and visit go through the controller's deletion of
 * the server's popup, while accept and reject post an answer that carries the ids from the record.
 */
namespace Zelk.Client.Friends;

/// <summary>Tells of a friend request, or of the answer to the player's own.</summary>
public sealed partial class NewFriendRequestPopup(NewFriendRequestPopupController controller)
    : FriendPopup<NewFriendRequestPopupController>(controller)
{
    /// <summary>The kinds of friend popup, named as they are on the wire.</summary>
    public enum RequestState
    {
        acceptFriendRequest,
        rejectFriendRequest,
        friendInvitation,
        resetBattleScoreRequest,
        battleInvitation,
    }

    protected override bool ChecksDepth => true;

    public override void Initialize(IViewDataContainer? data)
    {
        var record = data as DataContainer ?? new();
        // Set before any button can be clicked, because the controller deletes the server's popup
        // by this id and merely closes when it is null or empty.
        Controller._popupId = record._id;
        _inviteButton.Clicked += () => Controller.OnVisitClick(record.userId, record.username, record.avatar);
        _okButtonAccept.Clicked += Controller.OnOkClick;
        _okButtonReject.Clicked += Controller.OnOkClick;
        _closeButton.Clicked += Controller.OnOkClick;
        _acceptButton.Clicked += () => Respond(RequestType.NewFriendAccept, record);
        _rejectButton.Clicked += () => Respond(RequestType.NewFriendReject, record);
        _user.Show(record.username, record.avatar, record.level, record.isVip);
        // An unknown type leaves all three rows hidden and the description unset.
        if (FaceOf(record.type) is var (face, descriptionKey))
        {
            face.Active = true;
            _description.SetLocalizationKey(descriptionKey, record.username);
        }
    }

    /// <summary>
    /// Passes both ids, of which the controller sends friendshipId unless it is 0. With
    /// friendshipId 0 and fBattleId 7, the request id sent is 7.
    /// </summary>
    private void Respond(RequestType type, DataContainer record) =>
        Controller.OnRespondClick(type, record.popupId, record.friendshipId, record.fBattleId);

    /// <summary>
    /// Matches the text from the server against the enum's member names, case included, so renaming
    /// a member changes which popups are recognised. The score reset and battle invitation kinds
    /// have no face here and give null.
    /// </summary>
    private (Node Face, string DescriptionKey)? FaceOf(string? type) => type switch
    {
        nameof(RequestState.acceptFriendRequest) => (_acceptedPanel, LocalizationKeys.newFriendPopupAcceptDescription),
        nameof(RequestState.rejectFriendRequest) => (_rejectedPanel, LocalizationKeys.newFriendPopupRejectDescription),
        nameof(RequestState.friendInvitation) => (_requestedPanel, LocalizationKeys.newFriendPopupRequestDescription),
        _ => null,
    };

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>Deletes the server's popup.</summary>
        public string? _id;
        public string? type;
        public int userId;
        public string? username;
        public string? avatar;

        /// <summary>Goes with the answer.</summary>
        public string? popupId;
        public int friendshipId;
        public bool isVip;
        public int level;
        public int fBattleId;
        public RequestState requestState;
    }
}
