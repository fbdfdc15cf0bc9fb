namespace Zelk.Client.Events;

/// <summary>Knows the bonus points of VIP players, and closes their popup.</summary>
public sealed class TournamentVipPointsPopupController(PopupsManager popups, ConfigurationsService configurations) : Controller
{
    public int GetPoints() => configurations.tournamentVipPoints;

    public void HidePopup() => popups.HidePopup();
}
