namespace Zelk.Client.Events;

/// <summary>Claims a task's prize, and credits it when the server has answered.</summary>
public sealed class DailyTasksItemController(UserService user, PrizeClaims claims) : Controller
{
    /// <summary>The prize being claimed.</summary>
    public int amount;

    public List<int> PrizesTaskId { get; private set; } = [];

    /// <summary>The prize has been paid, and may fly.</summary>
    public Notice SetButtonTransform { get; } = new();

    public Notice ClaimFailed { get; } = new();

    public void Initialize() => PrizesTaskId = [.. user.prizesTaskId];

    public void CollectReward(DailyTasksItemView.DataContainer task)
    {
        amount = task.prize;
        claims.ClaimTask(task.id, Credit, ClaimFailed.Raise);
    }

    private void Credit()
    {
        // Once the row is gone, a balance that holds the prize may have come in the meantime.
        if (IsDeInitialized)
        {
            claims.RefreshBalances();
            return;
        }

        SetButtonTransform.Raise();
        user.UpdateUserCoins(amount, append: true);
    }
}
