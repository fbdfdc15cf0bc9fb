/*
 * Passes the user's balances to the notices that UpperPanel shows, and carries out its store
 * buttons. Every way to the store goes through GoToStore, which acts only in the lobby.
 */
namespace Zelk.Client.Lobby;

/// <summary>Follows the balances and leads between the lobby and the store.</summary>
public sealed class UpperPanelController(UserService user, ScreenManager screens, PanelsManager panels) : Controller
{
    public Notice<int> UpdateCoins { get; } = new();

    public Notice<int> UpdateTickets { get; } = new();

    public void Initialize()
    {
        Listen(user.Coins, UpdateCoins.Raise);
        Listen(user.Tickets, UpdateTickets.Raise);
    }

    public void GoToGoldStore() => GoToStore(TabState.Store);

    public void GoToTicketStore() => GoToStore(TabState.Ticket);

    public void LobbyStoreSwitcher()
    {
        // On a screen that is neither the store nor the lobby, the press reaches GoToStore and
        // ends there without effect.
        if (screens.CurrentScreenState == ScreenState.Store)
            screens.StoreToLobbyTransition();
        else
            GoToGoldStore();
    }

    private void GoToStore(TabState tab)
    {
        if (screens.CurrentScreenState != ScreenState.Lobby)
            return;

        screens.LobbyToStoreTransition(tab);
        panels.HidePanel(PanelsManager.Panels.UserPanel);
    }
}
