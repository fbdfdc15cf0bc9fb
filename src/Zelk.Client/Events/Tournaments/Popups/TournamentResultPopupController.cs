namespace Zelk.Client.Events;

/// <summary>Claims a tournament's gold, and lets the lobby show VIP status that was won.</summary>
public sealed class TournamentResultPopupController(
    PanelsManager panels, PopupsManager popups, NetworkService network, UserService user, ScreenManager screens) : Controller
{
    private const float VipRefreshDelay = 1;

    public void OnButtonClick(int prize, string? id, int vip)
    {
        if (prize != 0)
        {
            panels.FlyGoldReward();
            network.Post<GetTournamentsClaimResponseBody>(
                RequestType.TournamentPopupsClaim,
                new GetTournamentClaimRequestBody { popupId = id },
                _ => user.UpdateUserCoins(prize, append: true));
        }

        popups.HidePopup();
        if (vip > 0)
            Run(RefreshLobby);
    }

    public async Task RefreshLobby()
    {
        await Wait(VipRefreshDelay);
        user.AuthData.vip = true;

        // The player may have sat down at a table in the meantime, where a lobby would cover the game.
        if (screens.CurrentScreenState != ScreenState.Gameplay)
            screens.HideAndShowLobbyScreen();
    }
}
