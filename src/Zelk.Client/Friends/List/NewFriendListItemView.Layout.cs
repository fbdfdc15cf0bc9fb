/*
 * Makes the whole row one button around a tile, so a click anywhere on it opens the friend's page.
 * The texts stay blank until Initialize gives them a friend.
 */
namespace Zelk.Client.Friends;

partial class NewFriendListItemView
{
    private readonly Button _enterButton = new() { Name = "enter" };
    private readonly VipAvatarView _avatarUrl = new(FriendWidgets.RowAvatarSide, showsLevel: true);
    private readonly Text _username = Kit.Value(Theme.Heading.Left);
    private readonly Text _activeGames = Kit.Value(Theme.Caption.Left.Bold.In(Theme.Cream));
    private readonly Text score = Kit.Value(Theme.Figure);
    private readonly Node _unseenMessageImg = Kit.Picture("lobby/unread", 96).Named("unread");

    /// <summary>
    /// The stack of name and active games is the flexible one, taking the width that the avatar,
    /// unread mark, score and arrow leave.
    /// </summary>
    protected override Node Layout() => _enterButton.With(Tile(
        _avatarUrl,
        Kit.Stack(
            Space.Tiny,
            _username,
            Kit.Line(54, Space.Tiny, Kit.Label("friends-active-games", Theme.Caption).Wide(0), _activeGames.Flexible()))
            .Flexible(),
        _unseenMessageImg,
        new Image(Theme.Slot).Sized(240, 110).With(score.Filling(Space.Small, 0)),
        Kit.Icon("forward", 56, Theme.BrassLight)));
}
