/*
 * Counts finished games towards a fixed set of daily tasks and pays gold for the completed ones.
 * Count adds each game's steps to the player's TaskSheet, List shows progress and open prizes, and
 * Claim pays one of them. All three get the sheet from SheetOf, which swaps an outdated one for an
 * empty one, so the daily reset needs no timer.
 */
namespace Zelk.LocalServer.Events;

/// <summary>The day's tasks. Games move them, and at midnight UTC they start over, unclaimed prizes included.</summary>
internal sealed class DailyTasks(ServerContext server) : IServerFeature
{
    /// <summary>
    /// Spaces the ids of successive days: on day 20000 the second task has id 200002. More than ten
    /// tasks would run into the next day's ids.
    /// </summary>
    private const int IdsPerDay = 10;

    /// <summary>
    /// Type is the key for progress and claims, so it must be unique. The position decides the id,
    /// and Step tells how much one finished game adds.
    /// </summary>
    private static readonly DailyTask[] GameTasks =
    [
        new("play", Target: 3, Gold: 150, (_, _) => 1,
            new("Play 3 games", "Խաղացեք 3 խաղ", "Jouez 3 parties", "Сыграйте 3 игры")),
        new("win", Target: 1, Gold: 200, (_, player) => player.HasWon ? 1 : 0,
            new("Win a game", "Հաղթեք մեկ խաղում", "Gagnez une partie", "Выиграйте одну игру")),
        new("tournament", Target: 1, Gold: 200, (game, _) => game.Terms.TournamentId != 0 ? 1 : 0,
            new("Play a tournament game", "Խաղացեք մրցաշարային խաղ", "Jouez une partie de tournoi", "Сыграйте турнирную игру")),
        new("points", Target: 150, Gold: 250, (_, player) => player.Score,
            new("Score 150 game points", "Հավաքեք 150 խաղային միավոր", "Marquez 150 points", "Наберите 150 игровых очков")),
    ];

    /// <summary>
    /// Its progress is derived in ProgressOf, so its Step adds nothing. It must stay below
    /// GameTasks and above All, because static fields are initialized in the order they are
    /// written.
    /// </summary>
    private static readonly DailyTask Total = new(DailyTasksItemBody.TotalType, GameTasks.Length, Gold: 600, (_, _) => 0,
        new("Complete every task", "Կատարեք բոլոր առաջադրանքները", "Relevez tous les défis", "Выполните все задания"));

    private static readonly DailyTask[] All = [.. GameTasks, Total];

    private Season Today => Season.OfDays(1, server.Now);

    public void Register()
    {
        server.Routes.Get(RequestType.GetUserTask, List);
        server.Routes.Post<ClaimPrizeRequestBody>(RequestType.claimPrize, (call, claim) => Claim(call.Account, claim.taskId));
        server.Rooms.GameFinished += Count;
    }

    /// <summary>
    /// Stores the new sheet on the account, so even listing the tasks discards the sheet of another
    /// day.
    /// </summary>
    private TaskSheet SheetOf(Account account) =>
        account.Tasks = account.Tasks?.Day == Today.Number ? account.Tasks : new TaskSheet(Today.Number, [], []);

    private static int KindOf(DailyTask task) => Array.IndexOf(All, task) + 1;

    private int IdOf(DailyTask task) => (Today.Number * IdsPerDay) + KindOf(task);

    /// <summary>
    /// The total counts the game tasks that reached their target, claimed or not: two finished
    /// tasks give 2 of 4. Other progress is capped, so 160 stored points show as 150.
    /// </summary>
    private static int ProgressOf(DailyTask task, TaskSheet sheet) => task == Total
        ? GameTasks.Count(part => ProgressOf(part, sheet) == part.Target)
        : Math.Min(task.Target, sheet.Progress.GetValueOrDefault(task.Type));

    /// <summary>
    /// Comparing for equality is enough because ProgressOf never exceeds the target.
    /// </summary>
    private static IEnumerable<DailyTask> Claimable(TaskSheet sheet) =>
        All.Where(task => ProgressOf(task, sheet) == task.Target && !sheet.Claimed.Contains(task.Type));

    private GetDailyTasksResponseBody List(WebCall call)
    {
        var sheet = SheetOf(call.Account);
        return new GetDailyTasksResponseBody { tasks = [.. All.Select(EntryOf)], prizes = [.. Claimable(sheet).Select(PrizeOf)] };

        DailyPrizesItemBody PrizeOf(DailyTask task) =>
            new() { taskId = IdOf(task), amount = task.Gold, currency = CurrencyNames.Gold };

        DailyTasksItemBody EntryOf(DailyTask task) => new()
        {
            id = IdOf(task),
            task_id = KindOf(task),
            user_id = call.Account.Id,
            date_started = Today.Start.UtcDateTime,
            type = task.Type,
            text = task.Text.In(call.Language),
            target = task.Target,
            progress = ProgressOf(task, sheet),
            prize = task.Gold,
            prize_currency = CurrencyNames.Gold,
            active = 1,
        };
    }

    private object Claim(Account account, int id)
    {
        var sheet = SheetOf(account);
        // An unfinished task, a claimed one and an id from another day all end here, as none is
        // among today's claimable tasks.
        if (Claimable(sheet).FirstOrDefault(task => IdOf(task) == id) is not { } claimed)
            return ServerResponse.NotFound;

        // Recording the claim takes the task out of Claimable, so the same id cannot be paid
        // twice.
        sheet.Claimed.Add(claimed.Type);
        account.Earn(claimed.Gold);
        return new ClaimPrizeResponseBody { success = true };
    }

    /// <summary>Whoever leaves the table has not played the game.</summary>
    private void Count(FinishedGame game)
    {
        // The winner counts even when the opponent left; a loser counts only after staying to the
        // end.
        foreach (var player in game.People.Where(player => player.HasWon || !game.LoserLeft))
        {
            var progress = SheetOf(player.Account).Progress;
            foreach (var task in GameTasks)
                progress[task.Type] = progress.GetValueOrDefault(task.Type) + task.Step(game, player);
        }
    }

    private sealed record DailyTask(string Type, int Target, int Gold, Func<FinishedGame, PlayerResult, int> Step, Phrase Text);
}
