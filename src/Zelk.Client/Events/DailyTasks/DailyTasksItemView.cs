/*
 * Fills a task's row and moves it between three cases: not reached, ready to collect, and
 * collected. The case comes from the task's progress and from the list of unclaimed prizes that
 * the controller copies from the user. A press on the button shows the prize as collected before
 * the server has answered, and a failed claim brings the button back.
 */
namespace Zelk.Client.Events;

/// <summary>One task: how far the player has come, and its prize once it is reached.</summary>
public sealed partial class DailyTasksItemView(DailyTasksItemController controller, PanelsManager panels) : SlidingItem
{
    public enum ItemCase
    {
        NotReached,
        ReachedNotCollected,
        Collected,
    }

    public void Initialize(DataContainer task)
    {
        controller.SetButtonTransform.Subscribe(this, () => panels.FlyTaskPrize(_collectButton));
        controller.ClaimFailed.Subscribe(this, () => ShowCase(ItemCase.ReachedNotCollected));
        // This must run before the case is chosen below, since it fills the PrizesTaskId that the
        // choice reads.
        controller.Initialize();
        _picture.Sprite = Assets.Picture(PictureOf(task.type));
        _description.Value = task.text;
        _progressText.Value = $"{task.progress}/{task.target}";
        _progressBar.Bar.FillAmount = ProgressBar.Share(task.progress, task.target);
        _collectCount.Value = _collectCountClickable.Value = $"{task.prize}";
        _collectButton.Clicked += () =>
        {
            // The check mark comes before the claim, so that a failure, whenever it is reported,
            // has the last word and restores the button.
            ShowCase(ItemCase.Collected);
            controller.CollectReward(task);
        };
        // With a target of 5, progress 3 is not reached; at 5 the task can be collected while its
        // id is among the unclaimed prizes, and counts as collected once it is not.
        ShowCase(task.progress != task.target ? ItemCase.NotReached
            : controller.PrizesTaskId.Contains(task.id) ? ItemCase.ReachedNotCollected
            : ItemCase.Collected);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void ShowCase(ItemCase itemCase)
    {
        _unclickableContent.Active = itemCase == ItemCase.NotReached;
        _collectButton.Active = itemCase == ItemCase.ReachedNotCollected;
        _checkMark.Active = itemCase == ItemCase.Collected;
        _progressText.Active = itemCase != ItemCase.Collected;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int id;
        public int taskId;
        public int progress;
        public int target;
        public int prize;
        public string? type;
        public string? text;
    }
}
