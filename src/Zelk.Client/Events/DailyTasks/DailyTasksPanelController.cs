/*
 * Asks the server for the tasks and passes them to the panel as notices: clear the list, add a
 * row, set the total. The answer goes through the user's DailyTasksData, so a later change to that
 * data rebuilds the list as well. The panel must subscribe before it calls Initialize. Closing the
 * panel fetches the tasks once more, to learn whether prizes are still waiting.
 */
namespace Zelk.Client.Events;

/// <summary>Fetches the day's tasks for the panel and, when it closes, for the red mark on the lobby's button.</summary>
public sealed class DailyTasksPanelController(
    UserService user, NetworkService network, PanelsManager panels, ScreenManager screens, InputService input, ILog log)
    : Controller
{
    public Notice ClearList { get; } = new();

    public Notice<DailyTasksItemView.DataContainer> InstantiateListRow { get; } = new();

    public Notice<int> SetTotalReward { get; } = new();

    public void Initialize()
    {
        Keep(input.Subscribe(OnBackButton));
        FetchTasks(answer =>
        {
            user.SetDailyTasksData(answer);
            // Listening starts after the answer is stored, so the rows are not built from data
            // that was there before this fetch.
            Listen(user.DailyTasksData, UpdateTasksData);
        });
    }

    public void UpdateTasksData(GetDailyTasksResponseBody value)
    {
        var tasks = value.tasks ?? [];
        // The unclaimed prizes must be set before the rows are raised, because each new row copies
        // this list to choose its case. A missing list counts as no prizes.
        user.prizesTaskId = value.prizes?.ConvertAll(prize => prize.taskId) ?? [];
        if (tasks.FindLast(task => task.type == DailyTasksItemBody.TotalType) is { } total)
        {
            SetTotalReward.Raise(total.prize);
            user.SetDailyTaskTotalReward(total.prize);
        }

        ClearList.Raise();
        // The entry of the total type goes to the footer and ends the rows: from win, points,
        // total come two rows, and whatever follows the total gets none.
        foreach (var task in tasks.TakeWhile(task => task.type != DailyTasksItemBody.TotalType))
            InstantiateListRow.Raise(RecordOf(task));
    }

    public void ClosePanel()
    {
        panels.HidePanel(PanelsManager.Panels.DailyPanel);
        FetchTasks(answer =>
        {
            // The mark depends on the fresh answer, so the lobby is shown again after it is set.
            user.redMarkOnDailyButton = !answer.prizes.IsNullOrEmpty();
            screens.ShowLobbyScreen();
        });
        // This call does not wait for the answer, so a slow or failed request does not keep the
        // player from the lobby.
        screens.ShowLobbyScreen();
    }

    private static DailyTasksItemView.DataContainer RecordOf(DailyTasksItemBody task) => new()
    {
        id = task.id,
        taskId = task.task_id,
        progress = task.progress,
        target = task.target,
        prize = task.prize,
        type = task.type,
        text = task.text,
    };

    private void FetchTasks(Action<GetDailyTasksResponseBody> onSuccess) =>
        network.GetQuery(RequestType.GetUserTask, $"?langId={user.Language}", onSuccess, log.RequestFailed("DailyTasks"));

    private void OnBackButton()
    {
        // The back button is heard whatever is on screen, so it closes this panel only while it is
        // the current one.
        if (panels._currentPanel is DailyTasksPanel)
            ClosePanel();
    }
}
