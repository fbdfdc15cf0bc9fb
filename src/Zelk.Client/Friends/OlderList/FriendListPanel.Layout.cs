/*
 * Builds the list page, with the search by id above the friends, and the request page as a second
 * child folded to no height. The parts that open later are in the tree from the start, either
 * inactive or scaled away, and the panel's handlers reveal them.
 */
namespace Zelk.Client.Friends;

partial class FriendListPanel
{
    private readonly Button _closeButton = Kit.IconButton("home");
    private readonly Button _addButton = Kit.IconButton("add-friend");
    private readonly Node _findFriend = new Image(Theme.Tile).Hidden();
    private readonly TextField _typeFriendIdField = FriendWidgets.IdField();
    private readonly Button _search = Kit.PrimaryButton("friends-search");
    /// <summary>
    /// Scaled to 0 instead of hidden, because the panel shows and removes the error by animating
    /// this scale.
    /// </summary>
    private readonly Node _errorLine = new Node().Scaled(0);
    private readonly LocalizedText _errorMessage = Kit.Label(style: Theme.Strong);
    private readonly Node _requestSent = new Node().Hidden();
    private readonly Button _okButton = Kit.PrimaryButton("friends-ok");
    private readonly ScrollView _listScrollView = Kit.List();
    private readonly Button _requestButton = Kit.SecondaryButton("friends-tab-requests", "friend");
    private readonly Node _notifsImage = new Node().Hidden();
    private readonly Text _notifsCount = Kit.Value(Theme.Caption.Bold.In(Theme.Cream));
    /// <summary>
    /// Folded keeps the full width with a height of 0, so the page opens and closes vertically.
    /// </summary>
    private readonly Node _friendRequestBg = new() { Scale = Folded };
    private readonly Button _closeRequestButton = Kit.IconButton("back");
    private readonly ScrollView _requestScrollView = Kit.List();

    protected override Node Layout() => new Node().With(
        Kit.Page(
            title: "friends-title",
            back: _closeButton,
            action: _addButton,
            body: new Column(Space.Small) { Padding = Space.Medium }.With(
                SearchGroup().Tall(600).Spanning(Space.Medium),
                _listScrollView.Flexible(),
                _requestButton.Wide(720).With(_notifsImage.With(Kit.Badge(_notifsCount).At(Anchor.TopRight, -10, -10))))),
        _friendRequestBg.With(
            Kit.Page("friends-tab-requests", _closeRequestButton, _requestScrollView)));

    /// <summary>
    /// The search and OK buttons share one place, as only one of them is active at a time. The
    /// error line is 90 high at -55 and would run into the search button at -100, so the button
    /// drops to -200 while an error shows.
    /// </summary>
    private Node SearchGroup() => _findFriend.With(
        Kit.Label("friends-add-title", Theme.Heading).At(0, 220),
        _typeFriendIdField.Wide(1100).At(0, 80),
        _errorLine.Sized(1200, 90).At(0, -55).With(new Alert(_errorMessage)),
        _search.At(0, SearchButtonY),
        _requestSent.With(Kit.Label("friends-request-sent", Theme.Figure).At(0, 80), _okButton.At(0, SearchButtonY)));
}
