/*
 * Hides the friends list, then opens the battle panel of the clicked friend with a record built
 * from the player's own AuthData and the values of the row.
 */
namespace Zelk.Client.Friends;

/// <summary>Leaves the friends page for the page of one friend.</summary>
public sealed class NewFriendListItemController(PanelsManager panelsManager, UserService userService) : Controller
{
    public void OnClickEnter(int friendId, string? friendName, string? friendUrl, bool isVip, int level)
    {
        panelsManager.HidePanel(PanelsManager.Panels.NewFriendListPanel);
        panelsManager.ShowPanel<NewFriendBattlePanel>(
            NewFriendBattlePanel.DataContainer.PageOf(userService.AuthData, friendId, friendName, friendUrl, isVip, level));
    }
}
