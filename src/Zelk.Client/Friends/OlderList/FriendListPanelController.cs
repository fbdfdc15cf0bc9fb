/*
 * Runs the panel of the older friend list and reports to its view through notices. Initialize asks
 * for the lists and listens for the results of invitations. When the lists arrive, ShowLists keeps
 * the rows, hands the answer to FriendGameService and raises a notice for each row. A search by id
 * ends in IdNotFound, or in IdFound together with InviteFriendPopup, and the result of the request
 * sent from there comes back through ShowResult.
 */
namespace Zelk.Client.Friends;

/// <summary>Fetches the older friend list, looks users up and hears how a friend request went.</summary>
public sealed class FriendListPanelController(
    NetworkService networkService,
    UserService userService,
    FriendGameService friendGameService,
    PanelsManager panelsManager,
    PopupsManager popupsManager,
    ScreenManager screenManager,
    ILocalizationProvider localization) : Controller
{
    private const string OwnIdCode = "-1";
    private const string OwnIdKey = "in-game-own-user-id";

    public readonly List<FriendListPopupItemView.DataContainer> updateListDatas = [];
    public readonly List<FriendListPopupItemView.DataContainer> updateRequestDatas = [];

    private string? _friendRequestMessage;

    public int requestsCount => updateRequestDatas.Count;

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
        // A userId of 0 marks a user who was not found, so the popup is never opened with that id.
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

    /// <summary>
    /// Turns the reply into the pair that the notice carries. A null or empty message means that
    /// the request was sent, anything else is a refusal. For example, "-1" raises the localized
    /// text of OwnIdKey with false, while another text is passed on as it came, also with false.
    /// </summary>
    private void ShowResult(string? message)
    {
        var isSent = string.IsNullOrEmpty(message);
        if (!isSent)
            _friendRequestMessage = message == OwnIdCode ? localization.GetLocalizedTextByKey(OwnIdKey) : message;
        OnClickSendRequest.Raise(_friendRequestMessage, isSent);
    }

    private void ShowLists(GetFriendListResponseBody answer)
    {
        // A list that is missing from the answer counts as empty and adds no rows.
        updateListDatas.AddRange(answer.friendList?.Select(RecordOf) ?? []);
        updateRequestDatas.AddRange(answer.requestList?.Select(RecordOf) ?? []);
        // The service and both lists are filled before the first notice, so a handler that reads
        // requestsCount already sees the full number. With two friends and three requests, two
        // friend rows are raised, then the count 3, then three request rows.
        friendGameService.SetFriendsData(answer);
        friendGameService.SetFriendListCount(updateListDatas.Count);
        updateListDatas.ForEach(InstantiateFriendItem.Raise);
        NotifsCount.Raise(requestsCount);
        updateRequestDatas.ForEach(InstantiateRequestItem.Raise);
    }

    /// <summary>
    /// Leaves date null and inviterId 0, since only a request has an inviter.
    /// </summary>
    private static FriendListPopupItemView.DataContainer RecordOf(FriendListItemBody friend) =>
        new() { avatarURL = friend.avatarURL, fullName = friend.fullName, userId = friend.userId };

    private static FriendListPopupItemView.DataContainer RecordOf(RequestListItemBody asker) =>
        new() { avatarURL = asker.avatarURL, fullName = asker.fullName, userId = asker.userId, inviterId = asker.inviterId };
}
