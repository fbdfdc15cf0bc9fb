namespace Zelk.Client.Store;

/// <summary>Leads from the popup for a missing balance back to the lobby, or on to the store.</summary>
public sealed class NotEnoughGoldPopupController(PopupsManager popups, ScreenManager screens, PanelsManager panels) : Controller
{
    private const float StoreDelay = 0.4f;

    public void Close()
    {
        if (screens.CurrentScreenState != ScreenState.Gameplay)
            screens.GameToLobbyTransition();

        popups.HidePopup();
    }

    public void Earn()
    {
        popups.HidePopup();
        screens.TournamentToLobbyTransition();
        screens.GameToLobbyTransition();
        After(StoreDelay, () => screens.LobbyToStoreTransition(TabState.Store));
        panels.HidePanel(PanelsManager.Panels.NewFriendListPanel);
        panels.HidePanel(PanelsManager.Panels.NewFriendBattlePanel);
    }
}
