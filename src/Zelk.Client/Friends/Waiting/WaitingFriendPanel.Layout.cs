/*
 * Lays out a dialog with the friend's picture and name, a waiting text, the spinner and Cancel;
 * the controller's lookup fills in picture and name later.
 */
namespace Zelk.Client.Friends;

partial class WaitingFriendPanel
{
    /// <summary>
    /// Sized here, before Layout uses it, because WithSide replaces the picture inside the view.
    /// </summary>
    private readonly AvatarImageView _avatarImageView = avatarImageView.WithSide(FriendWidgets.PopupAvatarSide);
    private readonly Text _name = Kit.Value(Theme.Heading);
    private readonly Button _cancel = Kit.DangerButton("friends-cancel");

    protected override Node Layout() => Kit.Room().With(Kit.Dialog(
        title: "friends-invitation-title",
        body: Kit.Stack(
            Space.Small,
            _avatarImageView,
            _name.Tall(80),
            Kit.Paragraph(LocalizationKeys.newFriendWaitingFor).Tall(100),
            Loader()),
        buttons: [_cancel]));
}
