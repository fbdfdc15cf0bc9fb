namespace Zelk.Client.Friends;

/// <summary>Fetches the older friend list, looks users up and hears how a friend request went.</summary>
public sealed class FriendListPanelController(
    NetworkService networkService,
    UserService userService,
    FriendGameService friendGameService,
    PanelsManager panelsManager,
    PopupsManager popupsManager,
    ScreenManager screenManager) : Controller
{
    private const string OwnIdCode = "-1";
    private const string OwnIdMessage = "Not possible! You typed your own ID";

    public int requestsCount;

    public Notice<int> NotifsCount { get; } = new();

    public Notice<FriendListPopupItemView.DataContainer> InstantiateFriendItem { get; } = new();

    public Notice<FriendListPopupItemView.DataContainer> InstantiateRequestItem { get; } = new();

    public Notice IdNotFound { get; } = new();

    public Notice IdFound { get; } = new();

    /// <summary>The text of a refusal, and whether the request was sent.</summary>
    public Notice<string?, bool> OnClickSendRequest { get; } = new();

    public void Initialize()
    {
        networkService.GetOlderFriendList(userService, ShowLists);
        // Nothing else empties this stream, and the result that it holds belongs to an earlier panel.
        networkService.ClearRoomChannelStream(WebSocketEvents.SendInvitation);
        Listen(networkService.Stream<SendInvitationBody>(WebSocketEvents.SendInvitation), result => ShowResult(result.message));
    }

    public void OnSearchClick(int id) => networkService.FindFriendById(userService, id, user =>
    {
        if (user.userId == 0)
        {
            IdNotFound.Raise();
            return;
        }

        IdFound.Raise();
        popupsManager.ShowPopup<InviteFriendPopup>(
            new InviteFriendPopup.DataContainer { fullName = user.fullName, avatarUrl = user.avatarURL, friendId = user.userId });
    });

    public void OnClose()
    {
        panelsManager.HidePanel(PanelsManager.Panels.FriendListPanel);
        screenManager.ShowLobbyScreen();
    }

    private void ShowResult(string? message) =>
        OnClickSendRequest.Raise(message == OwnIdCode ? OwnIdMessage : message, string.IsNullOrEmpty(message));

    private void ShowLists(GetFriendListResponseBody answer)
    {
        var (friends, requests) = (answer.friendList ?? [], answer.requestList ?? []);
        friendGameService.SetFriendsData(answer);
        friendGameService.SetFriendListCount(friends.Count);
        foreach (var friend in friends)
            InstantiateFriendItem.Raise(
                new() { avatarURL = friend.avatarURL, fullName = friend.fullName, userId = friend.userId });

        requestsCount = requests.Count;
        NotifsCount.Raise(requestsCount);
        foreach (var asker in requests)
        {
            InstantiateRequestItem.Raise(new()
            {
                avatarURL = asker.avatarURL,
                fullName = asker.fullName,
                userId = asker.userId,
                inviterId = asker.inviterId,
            });
        }
    }
}
