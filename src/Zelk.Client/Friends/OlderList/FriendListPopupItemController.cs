/*
 * Handles the two buttons of a row in the older list. Play checks the balances, listens for the
 * answer and then asks the friend, and the answer leads to the table or back to the lobby. Accept
 * fetches the lists again, so that the limit is checked against the current number of friends, and
 * DestroyItem removes the row once the friend list is reported as updated.
 */
namespace Zelk.Client.Friends;

/// <summary>Starts a single game with a friend of the older list, or accepts a request.</summary>
public sealed class FriendListPopupItemController(
    NetworkService networkService,
    UserService userService,
    FriendGameService friendGameService,
    PanelsManager panelsManager,
    PopupsManager popupsManager,
    ScreenManager screenManager,
    OlderPlayRoad road) : Controller
{
    private const string PlayRefused = "0";
    private const float TableDelay = 0.2f;

    public Notice DestroyItem { get; } = new();

    public void InitializeOnPlay(FriendListPopupItemView.DataContainer friend)
    {
        // A balance that comes back here is one that falls short, so nothing is sent and no
        // listener is added.
        if (road.CheckBalances() is { } balance)
        {
            popupsManager.ShowNotEnough(balance);
            return;
        }

        // Listening starts before the question is sent, because OnNext clears the stream and would
        // otherwise wipe out a quick answer.
        OnNext<PlayWithFriendBody>(WebSocketEvents.PlayWithFriend, answer => OnPlayAnswered(answer, friend.userId));
        friendGameService.SetFriendId(friend.userId);
        road.AskToPlay(friend.userId);
    }

    public void InitializeOnAccept(FriendListPopupItemView.DataContainer request) =>
        networkService.GetOlderFriendList(userService, lists => AcceptIfThereIsRoom(lists, request.userId));

    private void AcceptIfThereIsRoom(GetFriendListResponseBody lists, int inviterId)
    {
        var friendsCount = lists.friendList?.Count ?? 0;
        friendGameService.SetFriendListCount(friendsCount);
        friendGameService.SetFriendRequestCount(lists.requestList?.Count ?? 0);
        // Having exactly MaxFriends friends already counts as full, and the request then stays
        // unanswered.
        if (friendsCount >= FriendGames.MaxFriends)
        {
            popupsManager.ShowPopup<FriendLimitReachedPopup>();
            return;
        }

        networkService.AcceptOlderRequest(userService, inviterId);
        OnNext<BaseSocketReceive>(WebSocketEvents.FRIEND_LIST_UPDATED, _ => DestroyItem.Raise());
    }

    /// <summary>
    /// The panel closes whatever the answer is. Only the message "0" is a refusal, shown as a lack
    /// of tickets; any other message, null included, goes on to the table after TableDelay.
    /// </summary>
    private void OnPlayAnswered(PlayWithFriendBody answer, int friendId)
    {
        panelsManager.HidePanel(PanelsManager.Panels.FriendListPanel);
        if (answer.message == PlayRefused)
        {
            screenManager.ShowLobbyScreen();
            popupsManager.ShowNotEnough(Currency.Ticket);
        }
        else
        {
            After(TableDelay, () => road.WaitAtTable(friendId));
        }
    }

    // What the stream holds now is the answer to an earlier press.
    private void OnNext<TBody>(WebSocketEvents number, Action<TBody> handler)
        where TBody : BaseSocketReceive
    {
        networkService.ClearRoomChannelStream(number);
        Listen(networkService.Stream<TBody>(number), handler);
    }
}
