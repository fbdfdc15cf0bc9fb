namespace Zelk.Client.Friends;

/// <summary>Answers a friend request, and tells the server that its popup was seen.</summary>
public sealed class NewFriendRequestPopupController(
    PopupsManager popupsManager, NetworkService networkService, PanelsManager panelsManager, UserService userService)
    : FriendPopupController(popupsManager)
{
    /// <summary>A server that keeps failing must not hold the player in the popup for good.</summary>
    private const int TriesBeforeClosingAnyway = 3;

    public string? _popupId;

    private int _tries;

    public void OnOkClick() => DeletePopupFromList();

    public void OnVisitClick(int friendId, string? friendName, string? friendUrl, bool isVip, int level)
    {
        DeletePopupFromList();
        // All friend pages show the same battles value, so two of them cannot be up at once.
        panelsManager.HidePanel(PanelsManager.Panels.NewFriendBattlePanel);
        panelsManager.ShowPanel<NewFriendBattlePanel>(
            NewFriendBattlePanel.DataContainer.PageOf(userService.AuthData, friendId, friendName, friendUrl, isVip, level));
    }

    public void OnRespondClick(RequestType type, string? popupId, int friendshipId, int fBattleId)
    {
        var body =
            new PostRespondFriendRequestBody { fRequestId = friendshipId != 0 ? friendshipId : fBattleId, popupId = popupId };
        networkService.PostIfGranted(type, body, Close);
    }

    public void DeletePopupFromList()
    {
        if (string.IsNullOrEmpty(_popupId) || ++_tries > TriesBeforeClosingAnyway)
        {
            Close();
            return;
        }

        networkService.Post<PostStatusCodeSuccess>(
            RequestType.NewFriendDeletePopup, new PostNewFriendDeletePopupBody { popupId = _popupId }, _ => Close());
    }
}
