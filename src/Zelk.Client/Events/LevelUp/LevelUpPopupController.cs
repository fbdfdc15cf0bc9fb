namespace Zelk.Client.Events;

/// <summary>Shows the arrival of a level's prize, which the server has paid already.</summary>
public sealed class LevelUpPopupController(
    PopupsManager popupsManager,
    PanelsManager panelsManager,
    ScreenManager screenManager,
    UserService userService,
    NetworkService network) : Controller
{
    public string level = "";

    private string? _type;
    private int _amount;

    /// <summary>How many balances the server had given when the popup was made.</summary>
    private int _balancesAtOpening;

    public void Initialize(string? type, int amount) =>
        (_type, _amount, level, _balancesAtOpening) = (type, amount, $"{userService.Level.Value}", userService.CoinsSetCount);

    public void OnClaim()
    {
        popupsManager.HidePopup();

        // A popup that waited in the queue may come up at the table, where a lobby would cover the game.
        if (screenManager.CurrentScreenState != ScreenState.Gameplay)
            screenManager.HideAndShowLobbyScreen();
        panelsManager.FlyGoldReward(onComplete: Credit);
    }

    private void Credit()
    {
        if (_type == Currency.Gold)
            userService.UpdateUserCoins(_amount, append: true);
        else if (_type == Currency.Ticket)
            userService.UpdateUserTickets(_amount, append: true);

        // A balance that was fetched while the popup was up had the prize in it already.
        if (userService.CoinsSetCount != _balancesAtOpening && !popupsManager.OpenPopups.OfType<LevelUpPopup>().Any())
            network.RefreshBalances(userService);
    }
}
