/*
 * Puts the question together from a title, a picture above its text, and the two answer buttons,
 * with No placed before Yes.
 */
namespace Zelk.Client.Friends;

partial class NewFriendDeleteBattlePopup
{
    private readonly Button _yesButton = Kit.DangerButton("friends-yes");
    private readonly Button _noButton = Kit.SecondaryButton("friends-no");

    protected override Node Layout() => Kit.Dialog(
        title: "friends-battle-delete-title",
        body: Kit.Stack(Space.Small, Kit.Picture("friends/battle", 450, 360), Kit.Paragraph("friends-battle-delete-question")),
        buttons: [_noButton, _yesButton]);
}
