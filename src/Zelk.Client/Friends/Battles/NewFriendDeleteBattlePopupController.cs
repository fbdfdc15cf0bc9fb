/*
 * Posts the deletion on Yes and merely closes the popup on No.
 */
namespace Zelk.Client.Friends;

/// <summary>Deletes a battle and reloads the others.</summary>
public sealed class NewFriendDeleteBattlePopupController(
    PopupsManager popupsManager, NetworkService networkService, FriendGameService friendGameService)
    : FriendPopupController(popupsManager)
{
    public void OnYesClick(int battleId, int friendId)
    {
        var battle = new PostNewFriendDeleteBattleBody { battleId = battleId };
        // Closing and reloading wait for the post's callback, so the list is fetched only after
        // the deletion has been answered.
        networkService.PostUnlessRefused(RequestType.NewFriendDeleteBattle, battle, () =>
        {
            Close();
            networkService.LoadBattles(friendGameService, friendId);
        });
    }

    public void OnNoClick() => Close();
}
