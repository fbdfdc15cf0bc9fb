namespace Zelk.Client.Events;

/// <summary>Claims a task's prize, and credits it when the server has answered.</summary>
public sealed class DailyTasksItemController(UserService user, NetworkService network, ILog log) : Controller
{
    public List<int> PrizesTaskId { get; private set; } = [];

    /// <summary>The prize has been paid, and may fly.</summary>
    public Notice SetButtonTransform { get; } = new();

    public Notice ClaimFailed { get; } = new();

    public void Initialize() => PrizesTaskId = [.. user.prizesTaskId];

    public void CollectReward(DailyTasksItemView.DataContainer task) =>
        network.ClaimTaskPrize(user, log, task.id, () => Credit(task.prize), ClaimFailed.Raise);

    private void Credit(int amount)
    {
        if (IsDeInitialized)
            return;

        SetButtonTransform.Raise();
        user.UpdateUserCoins(amount, append: true);
    }
}
