/*
 * Fills the dialog from an invitation's record and passes the player's answer to the controller,
 * together with the battle id and popup id that the reply carries.
 */
namespace Zelk.Client.Friends;

/// <summary>A friend's invitation to the next game of a battle.</summary>
public sealed partial class NewFriendInviteToPlayPopup(NewFriendInviteToPlayPopupController controller)
    : FriendPopup<NewFriendInviteToPlayPopupController>(controller)
{
    protected override bool ChecksDepth => true;

    public override void Initialize(IViewDataContainer? data)
    {
        // Data that is null or of another type becomes an empty record, with null names and battle
        // id 0.
        var invitation = data as DataContainer ?? new();
        // Set before the buttons are bound, because accepting makes the controller hand this pair
        // to the friend game service.
        Controller.Inviter = (invitation.username, invitation.avatar);
        _title.SetLocalizationKey(LocalizationKeys.newFriendGameInvitationDescription, invitation.username, invitation.title);
        _inviter.Show(invitation.username, invitation.avatar, invitation.level, invitation.isVip);
        _acceptButton.ClickedOnce(() => Controller.OnAcceptClick(invitation.battleId, invitation.popupId));
        _cancelButton.ClickedOnce(() => Controller.OnCancelClick(invitation.battleId, invitation.popupId));
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int id;
        public int creatorId;
        public string? title;
        public string? username;
        public bool isVip;
        public string? avatar;
        public int battleId;
        public int endScore;
        public int status;
        public string? popupId;
        public int level;
    }
}
