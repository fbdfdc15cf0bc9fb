namespace Zelk.Client.Store;

/// <summary>Leads from the special offer to the store, and lets the lobby show the offer again later.</summary>
public sealed class SpecialOfferPopupController(PopupsManager popupsManager, ScreenManager screenManager, UserService userService)
    : Controller
{
    public void OnBuy()
    {
        popupsManager.HidePopup();
        screenManager.LobbyToStoreTransition(TabState.Store);
        userService.isSpecialOfferShowing = false;
    }

    public void OnClose()
    {
        popupsManager.HidePopup();
        userService.isSpecialOfferShowing = false;
    }
}
