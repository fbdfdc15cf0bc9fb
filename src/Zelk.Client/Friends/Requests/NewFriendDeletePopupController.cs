/*
 * Posts the deletion and, once it is granted, closes the popup.
 */
namespace Zelk.Client.Friends;

/// <summary>Ends a friendship and returns to the friends page.</summary>
public sealed class NewFriendDeletePopupController(
    NetworkService networkService, PanelsManager panelsManager, PopupsManager popupsManager)
    : FriendPopupController(popupsManager)
{
    public void OnClickYes(int friendId) =>
        networkService.PostIfGranted(RequestType.NewFriendDelete, new PostDeleteFriendRequestBody { friendId = friendId }, () =>
        {
            Close();
            // The popup can also be opened elsewhere, so only an open battle page, which belongs
            // to a friend, is left for the friends page.
            if (panelsManager.IsOpen<NewFriendBattlePanel>())
                panelsManager.BackToFriendsPage();
        });
}
