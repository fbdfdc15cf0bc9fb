/*
 * Lays out the friends page: two tabs, a search bar that filters by name, and one scroll list that
 * serves both tabs.
 */
namespace Zelk.Client.Friends;

partial class NewFriendListPanel
{
    private const float SearchBarTop = 50;

    private readonly Button _homeButton = Kit.IconButton("home");
    private readonly Button _addFriendButton = Kit.IconButton("add-friend");
    /// <summary>
    /// Shares the action slot with the add button and is shown only while the search by id is open.
    /// </summary>
    private readonly Button _closeSearchButton = Kit.IconButton("close").Hidden();
    private readonly Toggle _listButton = Kit.Tab("friends-tab-list");
    private readonly Toggle _requestButton = Kit.Tab("friends-tab-requests");
    private readonly Node _searchPanel = new();
    private readonly TextField _searchFriendText = Kit.Field("friends-filter-hint");
    private readonly ScrollView _listScrollView = Kit.List();
    private readonly Alert _friendsLimitMessage = new Alert(Kit.Label("friends-limit-message", Theme.Strong)).Hidden();

    protected override Node Layout() => Kit.Page(
        title: "friends-title",
        back: _homeButton,
        action: new Node().Sized(130).With(_addFriendButton, _closeSearchButton),
        body: new Column(Space.Small) { Padding = Space.Small }.With(
            new LockingTabs(_listButton, _requestButton, restingGlow: 0.15f).Spanning(Space.Medium),
            _searchPanel.Tall(SearchBarTop + _searchFriendText.Size.Y).Spanning(Space.Medium).With(
                _searchFriendText.Docked(Anchor.Top, y: -SearchBarTop).With(
                    Kit.Icon("search", 60, Theme.Sage).Docked(Anchor.Right, x: -Space.Medium),
                    _friendsLimitMessage)),
            new Node().Flexible().With(_listScrollView)));
}
