namespace Zelk.Client.Store;

/// <summary>Leads from the popup for a missing balance back to the lobby, or on to the store.</summary>
public sealed class NotEnoughGoldPopupController(PopupsManager popups, ScreenManager screens, PanelsManager panels) : Controller
{
    private const float StoreDelay = 0.4f;

    public void Close()
    {
        // Leaving the table's road from the store would keep the store on screen under the lobby's state, where its own
        // way back does nothing.
        if (screens.CurrentScreenState is not (ScreenState.Gameplay or ScreenState.Store))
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
