namespace Zelk.Client.Friends;

/// <summary>Answers a friend request, and tells the server that its popup was seen.</summary>
public sealed class NewFriendRequestPopupController(
    PopupsManager popupsManager, NetworkService networkService, PanelsManager panelsManager, UserService userService)
    : FriendPopupController(popupsManager)
{
    public string? _popupId;

    public void OnOkClick() => DeletePopupFromList();

    /// <summary>The popup knows the user's level and VIP flag, but the page is opened without them.</summary>
    public void OnVisitClick(int friendId, string? friendName, string? friendUrl)
    {
        DeletePopupFromList();
        panelsManager.ShowPanel<NewFriendBattlePanel>(
            NewFriendBattlePanel.DataContainer.PageOf(userService.AuthData, friendId, friendName, friendUrl, false, 0));
    }

    public void OnRespondClick(RequestType type, string? popupId, int friendshipId, int fBattleId)
    {
        var body =
            new PostRespondFriendRequestBody { fRequestId = friendshipId != 0 ? friendshipId : fBattleId, popupId = popupId };
        networkService.PostIfGranted(type, body, Close);
    }

    public void DeletePopupFromList()
    {
        if (string.IsNullOrEmpty(_popupId))
        {
            Close();
            return;
        }

        networkService.Post<PostStatusCodeSuccess>(
            RequestType.NewFriendDeletePopup, new PostNewFriendDeletePopupBody { popupId = _popupId }, _ => Close());
    }
}
