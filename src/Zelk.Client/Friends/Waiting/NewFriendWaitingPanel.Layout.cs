/*
 * Builds the board with both players' cards, the text below it, the spinner and two buttons. Both
 * buttons start hidden, and the other half of the class shows them when their time comes.
 */
namespace Zelk.Client.Friends;

partial class NewFriendWaitingPanel
{
    private readonly PlayerCard _me = new(FriendWidgets.PopupAvatarSide);
    private readonly PlayerCard _friend = new(FriendWidgets.PopupAvatarSide);
    private readonly LocalizedText _description = Kit.Paragraph(LocalizationKeys.newFriendWaitingSent, Theme.Heading);
    private readonly Node _waitingLoader = Loader();
    /// <summary>
    /// Gets no place in the layout, as it takes the spinner's when the refusal shows it.
    /// </summary>
    private readonly Button _okButton = Kit.PrimaryButton("friends-ok").Hidden();
    private readonly Button _cancelButton = Kit.DangerButton("friends-cancel").Hidden();

    protected override Node Layout() => Kit.Room().With(
        new Image(Theme.Board).Sized(1320, 760).At(0, 400).With(
            Kit.Ribbon(Kit.Label("friends-waiting-title", Theme.Title)).At(Anchor.Top, y: -10),
            _me.Wide(460).At(-390, -50),
            Kit.Picture("friends/battle", 400, 320).At(0, -10),
            _friend.Wide(460).At(390, -50)),
        _description.Sized(1160, 240).At(0, -200),
        _waitingLoader.At(0, -470),
        _okButton.Wide(640),
        _cancelButton.Wide(640).At(0, -760));
}
