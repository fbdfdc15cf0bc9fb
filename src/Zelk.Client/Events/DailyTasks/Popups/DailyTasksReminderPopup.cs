/*
 * Shows a picture, a reminder and the gold on offer, with a single button. Pressing it hides the
 * popup, opens the daily tasks panel and hides the lobby, all through the controller.
 */
namespace Zelk.Client.Events;

/// <summary>Reminds the player of the day's tasks and of the gold that they bring.</summary>
public sealed class DailyTasksReminderPopup(DailyTasksReminderPopupController controller) : ScalingPopup
{
    private readonly Text _coinsCountText = Kit.Value(Theme.Display);
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Without data the amount is null, which is written as no text at all rather than as 0.
        _coinsCountText.Value = $"{(data as DataContainer)?.amount}";
        _okButton.Clicked += controller.OnOkButtonClick;
    }

    protected override Node Layout() => Kit.Dialog(
        title: "daily-tasks-title",
        body: Kit.Stack(
            Space.Medium, new Image("events/tasks"), Kit.Paragraph("daily-tasks-reminder"), EventsKit.GoldPrize(_coinsCountText)),
        buttons: [_okButton]);

    public sealed class DataContainer : IViewDataContainer
    {
        public int amount;
    }
}
