/*
 * Loads the friends or the requests and raises one record per row for the panel to build. Each
 * answer is first published to the friend game service with its count, and then shown if no newer
 * load has begun. Initialize starts the listeners before the first load, so the published list
 * also updates friendsCount. When the service reports an update, CatchUp has the panel tidy itself
 * and reloads the requests if their tab is open.
 */
namespace Zelk.Client.Friends;

/// <summary>Fetches the friends and the requests, and turns them into row records.</summary>
public sealed class NewFriendListPanelController(
    PanelsManager panelsManager,
    UserService userService,
    NetworkService networkService,
    FriendGameService friendGameService,
    ILog log) : Controller
{
    public NewFriendListPanel.FriendListState _currentState;
    public int friendsCount;

    private List<NewFriendListItemView.DataContainer> updateListDatas = [];
    private List<NewFriendListItemView.DataContainer> updateIncomingRequestDatas = [];
    private List<NewFriendListItemView.DataContainer> updateOutgoingRequestDatas = [];
    /// <summary>
    /// The number of the newest load, shared by both tabs.
    /// </summary>
    private int _lastRequest;

    public Notice<NewFriendListItemView.DataContainer> InstantiateListItem { get; } = new();

    public Notice<NewFriendListItemView.DataContainer> InstantiateIncomingRequestItem { get; } = new();

    public Notice<NewFriendListItemView.DataContainer> InstantiateOutgoingRequestItem { get; } = new();

    public Notice RemoveFriendItems { get; } = new();

    public void Initialize()
    {
        Listen(friendGameService.UpdateFriendData.Where(isDue => isDue), _ => CatchUp());
        // The first value of the stream and null lists are dropped, so only later lists set the
        // count. A list without data counts as 0.
        Listen(friendGameService.NewFriendsListData.Skip(1).WhereNotNull(), list => friendsCount = list.data?.Count ?? 0);
        OnClickFriendList();
    }

    public void OnClickFriendList() =>
        Load<GetNewFriendListResponseBody>(RequestType.NewFriendList, PublishFriends, ShowFriends);

    public void OnClickFriendRequest() =>
        Load<GetNewFriendRequestResponseBody>(RequestType.NewFriendRequest, PublishRequests, ShowRequests);

    public void OnClose()
    {
        // The table types carry the unread mark of the lobby's friend tile.
        Run(() => networkService.RefreshTableTypes(userService, log));
        panelsManager.HidePanel(PanelsManager.Panels.NewFriendListPanel);
    }

    // A slow answer for the tab that was left is still the latest word on the lists, but its rows belong to no tab on show.
    private void Load<TAnswer>(RequestType type, Action<TAnswer> publish, Action<TAnswer> showAnswer)
        where TAnswer : class, new()
    {
        // If the friends are load 1 and the requests load 2, a late answer to load 1 is published
        // but adds no rows, since 1 is no longer the last. Two quick clicks on the same tab
        // likewise give one set of rows.
        var request = ++_lastRequest;
        networkService.Get<TAnswer>(type, answer =>
        {
            publish(answer);
            if (request != _lastRequest)
                return;

            showAnswer(answer);
        });
    }

    private void PublishFriends(GetNewFriendListResponseBody answer)
    {
        friendGameService.SetNewFriendsListData(answer);
        friendGameService.SetFriendListCount(answer.data?.Count ?? 0);
    }

    private void ShowFriends(GetNewFriendListResponseBody answer)
    {
        // An answer without data gives an empty list and so raises nothing.
        updateListDatas = answer.data?.ConvertAll(RecordOf) ?? [];
        updateListDatas.ForEach(InstantiateListItem.Raise);
    }

    private void PublishRequests(GetNewFriendRequestResponseBody answer)
    {
        friendGameService.SetNewFriendsRequestData(answer);
        // Both directions count: two incoming and one outgoing request give 3, and a missing list
        // adds 0.
        friendGameService.SetFriendRequestCount(
            (answer.data?.incomingRequests?.Count ?? 0) + (answer.data?.outgoingRequests?.Count ?? 0));
    }

    private void ShowRequests(GetNewFriendRequestResponseBody answer)
    {
        updateIncomingRequestDatas = answer.data?.incomingRequests?.ConvertAll(RecordOf) ?? [];
        updateOutgoingRequestDatas = answer.data?.outgoingRequests?.ConvertAll(RecordOf) ?? [];
        // The panel appends rows as they are raised, so the incoming requests come before the
        // outgoing ones.
        updateIncomingRequestDatas.ForEach(InstantiateIncomingRequestItem.Raise);
        updateOutgoingRequestDatas.ForEach(InstantiateOutgoingRequestItem.Raise);
    }

    private void CatchUp()
    {
        // Raised before the reload, because the panel clears the request rows on it; the other way
        // round, an answer's rows could be cleared too.
        RemoveFriendItems.Raise();
        if (_currentState == NewFriendListPanel.FriendListState.RequestState)
            OnClickFriendRequest();
        // Done on either tab, and without waiting for the answer to the reload.
        friendGameService.UpdateNewFriendRequestsData(false);
    }

    /// <summary>
    /// Any unseenMessage other than 0 sets the unread mark. friendshipId and popupId keep their
    /// defaults, as a friend's row is opened by friendUserId.
    /// </summary>
    private static NewFriendListItemView.DataContainer RecordOf(FriendsData friend) => new()
    {
        avatarURL = friend.avatarURL,
        username = friend.username,
        friendUserId = friend.friendUserId,
        level = friend.level,
        activeGames = friend.activeGames,
        myScore = friend.myScore,
        otherScore = friend.otherScore,
        isVip = friend.vip,
        hasUnseenMessage = friend.unseenMessage != 0,
    };

    private static NewFriendListItemView.DataContainer RecordOf(Incoming request) => new()
    {
        avatarURL = request.avatarURL,
        username = request.username,
        level = request.level,
        friendshipId = request.friendshipId,
        popupId = request.popupId,
        isVip = request.isVip,
    };

    /// <summary>
    /// Unlike an incoming request, an outgoing one fills no popupId, which stays null; friendUserId
    /// stays 0 in both.
    /// </summary>
    private static NewFriendListItemView.DataContainer RecordOf(Outgoing request) => new()
    {
        avatarURL = request.avatarURL,
        username = request.username,
        level = request.level,
        friendshipId = request.friendshipId,
        isVip = request.isVip,
    };
}
