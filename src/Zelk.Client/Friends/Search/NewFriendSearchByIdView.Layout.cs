/*
 * Lays out the search row, in which the id field and the found user take turns in the same place.
 * A hidden tooltip for the friend limit sits below them. The face hugs its content, and
 * UpdateLayout copies its height to the whole item, so the item grows when the tooltip appears.
 */
namespace Zelk.Client.Friends;

partial class NewFriendSearchByIdView
{
    private readonly Column _face = new(Space.Small) { Hugs = true, Padding = 30, Background = new Image(Theme.ChosenTile) };
    private readonly Row _idPanel = Kit.Line(FriendWidgets.RowAvatarSide, Space.Small);
    private readonly TextField _inputField = FriendWidgets.IdField();
    private readonly Alert _wrongIdText = new Alert(Kit.Label("friends-search-wrong-id", Theme.Strong)).Hidden();
    private readonly Button _searchButton = Kit.PrimaryButton("friends-search").Sized(360, 130);
    /// <summary>
    /// Built with the same RowAvatarSide as _idPanel, whose place it takes after a successful
    /// search.
    /// </summary>
    private readonly Row _addingPanel = Kit.Line(FriendWidgets.RowAvatarSide, Space.Medium).Hidden();
    private readonly VipAvatarView _avatarUrl = new(FriendWidgets.RowAvatarSide, showsLevel: true);
    private readonly Text _username = Kit.Value(Theme.Heading.Left);
    private readonly ProgressBar _levelFillBar = new();
    private readonly Button _addFriendButton = Kit.PrimaryButton("friends-add").Sized(400, 130);
    private readonly Node _maxFriendsTooltip = new Node().Tall(160).Hidden();
    private readonly LocalizedText _maxFriendsTooltipText = Kit.Paragraph(style: Theme.Caption.In(Theme.Cream));

    public override void UpdateLayout()
    {
        // The base call has to come first, because the face's size is read right after it and
        // would otherwise be that of the previous layout.
        base.UpdateLayout();
        this.Tall(_face.Size.Y);
    }

    protected override Node Layout() => _face.With(
        _idPanel.Spanning(Space.Medium).With(_inputField.Flexible().With(_wrongIdText), _searchButton),
        _addingPanel.Spanning(Space.Medium).With(
            _avatarUrl, Kit.Stack(Space.Tiny, _username, _levelFillBar).Flexible(), _addFriendButton),
        _maxFriendsTooltip.Spanning(Space.Medium).With(new Alert(_maxFriendsTooltipText)));
}
