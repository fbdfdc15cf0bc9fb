/*
 * Lays out the row of an open request for both directions. All three buttons start hidden, and the
 * view reveals reject and accept for an incoming request or cancel for an outgoing one, so a row
 * that has not been filled offers no action.
 */
namespace Zelk.Client.Friends;

partial class NewFriendRequestItemView
{
    private readonly VipAvatarView _avatarUrl = new(FriendWidgets.RowAvatarSide);
    private readonly Text _username = Kit.Value(Theme.Heading.Left);
    private readonly LocalizedText _caption = Kit.Label(style: Theme.Caption.Left);
    private readonly Button _rejectButton = Kit.IconButton("close", surface: Theme.DangerButton).Named("reject").Hidden();
    private readonly Button _acceptButton = Kit.IconButton("check", surface: Theme.SecondaryButton).Named("accept").Hidden();
    private readonly Button _cancelButton = Kit.DangerButton("friends-cancel").Sized(360, 130).Hidden();

    protected override Node Layout() => Tile(
        _avatarUrl, Kit.Stack(Space.Tiny, _username, _caption).Flexible(), _rejectButton, _acceptButton, _cancelButton);
}
