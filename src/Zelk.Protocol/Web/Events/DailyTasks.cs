namespace Zelk.Protocol;

/// <summary>The day's tasks and the prizes waiting to be collected.</summary>
public sealed class GetDailyTasksResponseBody
{
    public List<DailyTasksItemBody>? tasks;
    public List<DailyPrizesItemBody>? prizes;
}

/// <summary>One daily task.</summary>
public sealed class DailyTasksItemBody
{
    /// <summary>The type of the task that is reached when all the others are.</summary>
    public const string TotalType = "total";

    public int id;
    public int user_id;
    public int task_id;
    public DateTime date_started;
    public int target;
    public int progress;
    public int last_seen_progress;
    public int prize;
    public int active;
    public string? prize_currency;

    /// <summary>"total" for the task of finishing all the others.</summary>
    public string? type;

    public string? text;
}

/// <summary>The prize of a finished task.</summary>
public sealed class DailyPrizesItemBody
{
    public int taskId;
    public int amount;
    public string? currency;
}

/// <summary>Collects a task's prize.</summary>
public sealed class ClaimPrizeRequestBody
{
    public int taskId;
    public string? jwt;
}

/// <summary>The answer to collecting.</summary>
public sealed class ClaimPrizeResponseBody
{
    public bool success;
}
