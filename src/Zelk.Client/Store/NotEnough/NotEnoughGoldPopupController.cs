namespace Zelk.Client.Store;

/// <summary>Leads from the popup for a missing balance back to the lobby, or on to the store.</summary>
public sealed class NotEnoughGoldPopupController(
    PopupsManager popups, ScreenManager screens, PanelsManager panels, GamePlayService gamePlay) : Controller
{
    private const float StoreDelay = 0.4f;

    public void Close(ScreenState openedFor)
    {
        // A replay that the player cannot pay for leaves a finished table behind, with nothing more to do there.
        var isTableOver = openedFor != ScreenState.Gameplay && gamePlay.playAgain;
        if (screens.CurrentScreenState switch { ScreenState.Gameplay => isTableOver, ScreenState.Store => false, _ => true })
            screens.GameToLobbyTransition();

        popups.HidePopup();
    }

    public void Earn()
    {
        popups.HidePopup();
        if (screens.CurrentScreenState != ScreenState.Store)
        {
            screens.TournamentToLobbyTransition();
            screens.GameToLobbyTransition();
            After(StoreDelay, () => screens.LobbyToStoreTransition(TabState.Store));
        }

        panels.HidePanel(PanelsManager.Panels.NewFriendListPanel);
        panels.HidePanel(PanelsManager.Panels.NewFriendBattlePanel);
    }
}
