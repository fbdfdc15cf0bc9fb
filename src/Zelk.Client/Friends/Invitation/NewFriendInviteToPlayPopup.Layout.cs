/*
 * Builds the invitation dialog from the inviter's card, a paragraph and two buttons. They carry
 * nothing of the invitation until Initialize fills them and binds the clicks.
 */
namespace Zelk.Client.Friends;

partial class NewFriendInviteToPlayPopup
{
    private readonly PlayerCard _inviter = new(FriendWidgets.PopupAvatarSide);
    private readonly LocalizedText _title = Kit.Paragraph();
    private readonly Button _acceptButton = Kit.PrimaryButton("friends-play");
    private readonly Button _cancelButton = Kit.DangerButton("friends-decline");

    protected override Node Layout() => Kit.Dialog(
        title: "friends-invitation-title",
        body: Kit.Stack(Space.Small, _inviter, _title.Tall(200)),
        buttons: [_cancelButton, _acceptButton]);
}
