namespace Zelk.Client.Friends;

/// <summary>Reloads the battles, so that the page shows the new one.</summary>
public sealed class NewFriendCreatingRoundPopupController(
    PopupsManager popupsManager, NetworkService networkService, FriendGameService friendGameService)
    : FriendPopupController(popupsManager)
{
    public void OnOkClick(int friendId)
    {
        Close();
        networkService.LoadBattles(friendGameService, friendId);
    }
}
