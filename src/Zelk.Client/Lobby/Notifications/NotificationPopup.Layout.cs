/*
 * Lays out the dialog inside a container that starts at x -1620, from where the show animation
 * slides it to 0. The accept, invite and play buttons all start hidden, and Initialize activates
 * at most one of them to suit the notification.
 */
namespace Zelk.Client.Lobby;

partial class NotificationPopup
{
    private readonly Node _container = new Node().At(-OutsideX, 0);
    private readonly VipAvatarView _avatar = new(FriendWidgets.PopupAvatarSide);
    private readonly Text _name = Kit.Value(Theme.Heading);
    private readonly LocalizedText _description = Kit.Paragraph();
    private readonly Button _acceptButton = Kit.PrimaryButton("friends-accept").Wide(640).Hidden();
    private readonly Button _inviteButton = Kit.PrimaryButton("friends-invite").Wide(640).Hidden();
    private readonly Button _playButton = Kit.PrimaryButton("friends-play").Wide(640).Hidden();
    private readonly Button _closeButton = Kit.CloseButton();

    protected override Node Layout() => _container.With(Kit.Dialog(
        title: "friends-title",
        close: _closeButton,
        body: Kit.Stack(
            Space.Large, Kit.Stack(Space.Tiny, _avatar, _name, _description), _acceptButton, _inviteButton, _playButton)));
}
