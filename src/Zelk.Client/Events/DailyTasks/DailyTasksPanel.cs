namespace Zelk.Client.Events;

/// <summary>The day's tasks with their progress and prizes. It stands in for the lobby's content while it is open.</summary>
public sealed partial class DailyTasksPanel(DailyTasksPanelController controller) : ScalingPanel(Quickly)
{
    private const float ShowDuration = 0.4f;

    public override void Initialize(IViewDataContainer? data)
    {
        controller.ClearList.Subscribe(this, _listScrollView.Content.DestroyChildren);
        controller.InstantiateListRow.Subscribe(
            this, record => _listScrollView.Content.Create<DailyTasksItemView>().Initialize(record));
        controller.SetTotalReward.Subscribe(this, prize => _totalRewardCount.Value = $"{prize}");
        controller.Initialize();
        _okButton.Clicked += controller.ClosePanel;
    }

    /// <summary>It counts as shown while it is still swinging into place.</summary>
    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        this.ScaleTo(1, ShowDuration, ShowEase);
        return Between(beforeShow, () => Wait(ShowHideDuration), afterShow);
    }

    protected override void OnDestroy() => controller.DeInitialize();
}
