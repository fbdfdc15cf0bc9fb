namespace Zelk.Client.Events;

/// <summary>Credits the prize for all tasks at once, and takes it back if the server refuses the claim.</summary>
public sealed class DailyTasksCompletedPopupController(
    PopupsManager popups, ScreenManager screens, UserService user, NetworkService network, ILog log) : Controller
{
    /// <summary>The prize may fly.</summary>
    public Notice SetButtonTransform { get; } = new();

    public void OnClaim(DailyTasksCompletedPopup.DataContainer prize)
    {
        // A popup that has waited in the queue may come up at the table, where no lobby belongs.
        if (screens.CurrentScreenState != ScreenState.Gameplay)
            screens.ShowLobbyScreen();
        network.ClaimTaskPrize(user, log, prize.taskId, onPaid: null, () => user.UpdateUserCoins(-prize.amount, append: true));
        SetButtonTransform.Raise();
        user.UpdateUserCoins(prize.amount, append: true);
        popups.HidePopup();
    }
}
