/*
 * Lays out the question shown before a friend is deleted. The card stays empty until Initialize
 * fills it, and the answers are wired there too.
 */
namespace Zelk.Client.Friends;

partial class NewFriendDeletePopup
{
    private readonly PlayerCard _friend = new(FriendWidgets.PopupAvatarSide);
    private readonly Button _yesButton = Kit.DangerButton("friends-yes");
    private readonly Button _noButton = Kit.SecondaryButton("friends-no");

    protected override Node Layout() => Kit.Dialog(
        title: "friends-delete-title",
        body: Kit.Stack(Space.Small, _friend, Kit.Paragraph("friends-delete-question")),
        buttons: [_noButton, _yesButton]);
}
