/*
 * Puts the confirmation together from a title, a picture above its text, and a single button that
 * Initialize connects.
 */
namespace Zelk.Client.Friends;

partial class NewFriendCreatingRoundPopup
{
    private readonly Button _okButton = Kit.PrimaryButton("friends-ok");

    protected override Node Layout() => Kit.Dialog(
        title: "friends-battle-created-title",
        body: Kit.Stack(Space.Small, Kit.Picture("friends/battle", 600, 480), Kit.Paragraph("friends-battle-created")),
        buttons: [_okButton]);
}
