namespace Zelk.Client.Events;

/// <summary>Leads from the reminder to the daily tasks.</summary>
public sealed class DailyTasksReminderPopupController(PopupsManager popups, PanelsManager panels, ScreenManager screens)
    : Controller
{
    public void OnOkButtonClick()
    {
        popups.HidePopup();
        panels.ShowPanel<DailyTasksPanel>();
        screens.HideLobbyScreen();
    }
}
