/*
 * Starts the flight of coins or tickets at once, asks the server for the user's data and closes
 * the popup without waiting for the answer. The counters change only when SetBalances gets that
 * answer.
 */
namespace Zelk.Client.Events;

/// <summary>Flies a granted reward to the currency bar and sets the counters to the server's balances.</summary>
public sealed class ClaimRewardPopupController(
    PopupsManager popups, PanelsManager panels, NetworkService network, UserService user) : Controller
{
    private const float FlightEndBelowTop = 200;

    private static readonly Vector2 FlightStart = Scene.CanvasSize / 2;
    /// <summary>
    /// Reads FlightStart, so it must stay declared after it: static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly Vector2 FlightEnd = FlightStart with { Y = Scene.CanvasSize.Y - FlightEndBelowTop };

    public string GetLocalization() => user.Language.ToString();

    public void OnClaim(bool isGold)
    {
        if (isGold)
            panels.ShowCoinsAnimation(FlightStart, FlightEnd, Flight.RewardCoins, Flight.RewardDuration);
        else
            panels.ShowTicketsAnimation(FlightStart, FlightEnd, Flight.RewardTickets, Flight.RewardDuration);

        network.RequestUserUpdate(user, SetBalances);
        popups.HidePopup();
    }

    private void SetBalances(UserUpdateResponseBody answer)
    {
        // An answer without balances leaves both counters as they were.
        if (answer.playerCurrency is not { } balances)
            return;

        user.UpdateUserCoins(balances.gold, append: false);
        user.UpdateUserTickets(balances.ticket, append: false);
    }
}
