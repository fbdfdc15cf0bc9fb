namespace Zelk.Client.Events;

/// <summary>Credits the prize for all tasks at once, and takes it back if the claim fails.</summary>
public sealed class DailyTasksCompletedPopupController(PopupsManager popups, ScreenManager screens, PrizeClaims claims)
    : Controller
{
    /// <summary>The prize may fly.</summary>
    public Notice SetButtonTransform { get; } = new();

    public void OnClaim(DailyTasksCompletedPopup.DataContainer prize)
    {
        screens.ShowLobbyScreen();
        claims.ClaimTask(prize.taskId, onPaid: null, onUnpaid: claims.Advance(prize.amount));
        SetButtonTransform.Raise();
        screens.ShowLobbyScreen();
        popups.HidePopup();
    }
}
