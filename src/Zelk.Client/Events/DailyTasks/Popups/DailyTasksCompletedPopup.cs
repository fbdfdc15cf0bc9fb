/*
 * Shows the prize for the whole day's tasks with a button to claim it. A press hands the prize to
 * the controller, which advances the coins, sends the claim and raises SetButtonTransform while
 * the popup is still up, so the coins set out from the claim button.
 */
namespace Zelk.Client.Events;

/// <summary>Hands out the prize for finishing all of the day's tasks.</summary>
public sealed class DailyTasksCompletedPopup(
    DailyTasksCompletedPopupController controller, PanelsManager panels, UserService user) : ScalingPopup
{
    private readonly Node _youveGotText = Kit.Label("daily-tasks-you-got", Theme.Body.In(Theme.Sage));
    private readonly Text _coinsCountText = Kit.Value(Theme.Display);
    private readonly Button _claimButton = Kit.PrimaryButton("events-claim");

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Without data the popup still opens, with an amount of 0 and a task id of 0.
        var prize = data as DataContainer ?? new DataContainer();
        controller.SetButtonTransform.Subscribe(this, () => panels.FlyTaskPrize(_claimButton));
        _coinsCountText.Value = $"{prize.amount}";
        // The line is left out for the language "hy"; a player without settings gets it, since
        // null differs from "hy".
        _youveGotText.Active = user.AuthData.settings?.language != "hy";
        _claimButton.Clicked += () => controller.OnClaim(prize);
    }

    protected override Node Layout() => Kit.Dialog(
        new Congratulations(),
        body: Kit.Stack(
            Space.Small,
            EventsKit.Shining("common/chest"),
            Kit.Paragraph("daily-tasks-completed", Theme.Heading),
            _youveGotText,
            EventsKit.GoldPrize(_coinsCountText)),
        buttons: [_claimButton]);

    public sealed class DataContainer : IViewDataContainer
    {
        public int amount;
        public int taskId;
    }
}
