namespace Zelk.Client.Store;

/// <summary>Makes the player a VIP, pays out the pack's bonuses and returns to a lobby that shows the new status.</summary>
public sealed class GetVipStatusPopupController(
    PanelsManager panelsManager, UserService userService, PopupsManager popupsManager, ScreenManager screenManager) : Controller
{
    public string? PackDescription => userService._vipPaymentPopupDescription;

    public void ShowAnimation(int gold, int ticket)
    {
        userService.AuthData.vip = true;
        popupsManager.HidePopup();
        if (gold > Math.Max(userService.CoinsInt, 0))
        {
            panelsManager.FlyBoughtGold();
            userService.UpdateUserCoins(gold, append: false);
        }

        if (ticket > Math.Max(userService.TicketsInt, 0))
        {
            panelsManager.FlyBoughtTickets();
            userService.UpdateUserTickets(ticket, append: false);
        }

        screenManager.StoreToLobbyTransition();

        // A friend's invitation may have taken the player to a table meanwhile, where a lobby would cover the game.
        if (screenManager.CurrentScreenState != ScreenState.Gameplay)
            screenManager.HideAndShowLobbyScreen();
        popupsManager.HidePopup();
    }
}
