/*
 * Builds the row of the older list from an avatar, a name above a date, and both buttons.
 * Initialize leaves just one of the buttons active, so the same layout serves friends and
 * requests.
 */
namespace Zelk.Client.Friends;

partial class FriendListPopupItemView
{
    private readonly AvatarImageView _avatarImageView = avatarImageView.WithSide(FriendWidgets.RowAvatarSide);
    private readonly Text _name = Kit.Value(Theme.Heading.Left);
    private readonly Text _date = Kit.Value(Theme.Caption.Left);
    private readonly Button _playButton = Kit.PrimaryButton("friends-play").Sized(360, 130);
    private readonly Button _acceptButton = Kit.PrimaryButton("friends-accept").Sized(360, 130);

    protected override Node Layout() => Tile(
        _avatarImageView, Kit.Stack(Space.Tiny, _name, _date).Flexible(), _playButton, _acceptButton);
}
