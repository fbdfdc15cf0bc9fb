namespace Zelk.Client.Store;

/// <summary>Leads from the popup for missing tickets back to the lobby, or on to the store.</summary>
public sealed class NotEnoughTicketsPopupController(PopupsManager popups, ScreenManager screens, PanelsManager panels)
    : Controller
{
    public void Close()
    {
        screens.GameToLobbyTransition();
        popups.HidePopup();
    }

    public void Earn()
    {
        screens.GameToLobbyTransition();
        screens.LobbyToStoreTransition(TabState.Store);
        panels.HidePanel(PanelsManager.Panels.NewFriendListPanel);
        panels.HidePanel(PanelsManager.Panels.NewFriendBattlePanel);
        popups.HidePopup();
        screens.ShowLobbyScreen();
    }
}
