/*
 * Lays out the dialog that asks whether to add the user who was found. Initialize fills the avatar
 * and name and wires the buttons; the title and question are fixed localization keys.
 */
namespace Zelk.Client.Friends;

partial class InviteFriendPopup
{
    private readonly VipAvatarView _avatar = new(FriendWidgets.PopupAvatarSide);
    private readonly Text _fullName = Kit.Value(Theme.Heading);
    private readonly Button _acceptButton = Kit.PrimaryButton("friends-add");
    private readonly Button _declineButton = Kit.SecondaryButton("friends-cancel");

    protected override Node Layout() => Kit.Dialog(
        title: "friends-add-title",
        body: Kit.Stack(Space.Small, _avatar, _fullName, Kit.Paragraph("friends-add-question")),
        buttons: [_declineButton, _acceptButton]);
}
