namespace Zelk.Client.Events;

/// <summary>Flies a granted reward to the currency bar and sets the counters to the server's balances.</summary>
public sealed class ClaimRewardPopupController(
    PopupsManager popups, PanelsManager panels, NetworkService network, UserService user) : Controller
{
    private const int FlyingCoins = 25;
    private const int FlyingTickets = 5;
    private const float FlightTime = 0.7f;

    private static readonly Vector2 FlightStart = Scene.CanvasSize / 2;
    private static readonly Vector2 FlightEnd = FlightStart with { Y = Scene.CanvasSize.Y - 200 };

    public string GetLocalization() => user.Language.ToString();

    public void OnClaim(bool isGold)
    {
        if (isGold)
            panels.ShowCoinsAnimation(FlightStart, FlightEnd, FlyingCoins, FlightTime, null, null);
        else
            panels.ShowTicketsAnimation(FlightStart, FlightEnd, FlyingTickets, FlightTime, null, null);

        var body = new GetUserUpdateRequestBody { userId = user.UserId, jwt = user.AuthData.jwt };
        network.Post<UserUpdateResponseBody>(RequestType.UpdateUserInfo, body, SetBalances);
        popups.HidePopup();
    }

    private void SetBalances(UserUpdateResponseBody answer)
    {
        if (answer.playerCurrency is not { } balances)
            return;

        user.UpdateUserCoins(balances.gold, append: false);
        user.UpdateUserTickets(balances.ticket, append: false);
    }
}
