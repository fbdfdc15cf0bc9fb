/*
 * Shows the friends or the requests in one scroll list, with a row for each record the controller
 * raises. A click on a tab stores the state, empties the list and asks the controller to load. The
 * search by id is one more row in that list, kept in a field so that it can be closed alone.
 */
namespace Zelk.Client.Friends;

/// <summary>The friends page: the friends, the open requests, a filter by name and the search by id.</summary>
public sealed partial class NewFriendListPanel(NewFriendListPanelController controller) : FriendPanel
{
    private const int maxFriendsLimit = FriendGames.MaxFriends;
    private const float LimitMessageDuration = 2;

    /// <summary>
    /// The name of each row for the filter. AddRow enters a row here, and the row's destruction
    /// takes it out again.
    /// </summary>
    private readonly Dictionary<Node, string> ListItemsForSearch = [];
    private readonly Dictionary<Node, string> RequestItemsForSearch = [];
    private NewFriendSearchByIdView? _searchFriendInstantiatedItem;

    public enum FriendListState
    {
        ListState,
        RequestState,
    }

    private Node Rows => _listScrollView.Content;

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        controller.InstantiateListItem.Subscribe(this, InstantiateListItem);
        controller.InstantiateIncomingRequestItem.Subscribe(this, record => RequestRow(record).InitializeIncoming(record));
        controller.InstantiateOutgoingRequestItem.Subscribe(this, record => RequestRow(record).InitializeOutgoing(record));
        controller.RemoveFriendItems.Subscribe(this, RemoveFriendItems);
        _closeSearchButton.Clicked += CloseSearch;
        _addFriendButton.Clicked += AddFriend;
        _listButton.Clicked += () => SwitchTo(FriendListState.ListState, controller.OnClickFriendList);
        _requestButton.Clicked += () => SwitchTo(FriendListState.RequestState, controller.OnClickFriendRequest);
        _homeButton.Clicked += controller.OnClose;
        _searchFriendText.EditingEnded += OnEndEdit;
    }

    public void OnEndEdit(string filter)
    {
        // A part of the name is enough and case is ignored, so "AN" keeps "Banana", and an empty
        // filter brings every row back. The search row is in neither dictionary and stays visible.
        foreach (var (row, name) in ListItemsForSearch.Concat(RequestItemsForSearch))
            row.Active = name.Contains(filter, StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void InstantiateListItem(NewFriendListItemView.DataContainer record) =>
        AddRow<NewFriendListItemView>(ListItemsForSearch, record).Initialize(record);

    private NewFriendRequestItemView RequestRow(NewFriendListItemView.DataContainer record) =>
        AddRow<NewFriendRequestItemView>(RequestItemsForSearch, record).Set(row => row.Initialize());

    private T AddRow<T>(Dictionary<Node, string> names, NewFriendListItemView.DataContainer record)
        where T : Node
    {
        var row = Rows.Create<T>();
        // A null name is stored as empty text, which keeps Contains from failing on it.
        names[row] = record.username ?? "";
        row.Destroyed += () => names.Remove(row);
        return row;
    }

    private void SwitchTo(FriendListState state, Action load)
    {
        controller._currentState = state;
        Clear();
        load();
    }

    /// <summary>
    /// Mirrors the controller's CatchUp, which reloads only the requests: those rows are cleared to
    /// be built anew, while the friends' rows stay and only the search closes.
    /// </summary>
    private void RemoveFriendItems()
    {
        if (controller._currentState == FriendListState.ListState)
            CloseSearch();
        else
            Clear();
    }

    private void Clear()
    {
        _searchFriendText.Value = "";
        // Closed before the children are destroyed, so that the field and the two buttons are
        // reset along with the row.
        CloseSearch();
        Rows.DestroyChildren();
    }

    private void AddFriend()
    {
        // The count follows the lists published to the friend game service, not the rows on show,
        // and is 0 until one arrives.
        if (controller.friendsCount >= maxFriendsLimit)
        {
            _friendsLimitMessage.Flash(LimitMessageDuration);
            return;
        }

        _searchFriendInstantiatedItem = Rows.Create<NewFriendSearchByIdView>();
        _searchFriendInstantiatedItem.SiblingIndex = 0;
        _searchFriendInstantiatedItem.Initialize();
        (_addFriendButton.Interactable, _closeSearchButton.Active) = (false, true);
    }

    private void CloseSearch()
    {
        (_addFriendButton.Interactable, _closeSearchButton.Active) = (true, false);
        _searchFriendInstantiatedItem?.Destroy();
        _searchFriendInstantiatedItem = null;
    }
}
