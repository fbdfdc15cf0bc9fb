namespace Zelk.LocalServer.Events;

/// <summary>What a player has gathered in one tournament or on one board.</summary>
public sealed class EventScore
{
    public int Points { get; set; }

    public int Games { get; set; }

    /// <summary>Whether the final place has been worked out and its prize set aside.</summary>
    public bool IsSettled { get; set; }

    internal void AddGame(int points) => (Points, Games) = (Points + points, Games + 1);
}

/// <summary>The outcome of a tournament that the player has not been told yet, or whose gold is not claimed.</summary>
public sealed record TournamentResult(int TournamentId, int Place, int Points, int Gold, int Xp, int VipDays) : IClaimable
{
    string IClaimable.Id => $"{TournamentId}";

    Prize IClaimable.Prize => new(Gold);
}

/// <summary>A player's score in one season of a leaderboard.</summary>
public sealed record BoardEntry(LeaderboardTabState Board, int Season, EventScore Score);

/// <summary>The unclaimed prize of a closed leaderboard.</summary>
public sealed record BoardPrize(string Id, LeaderboardTabState Board, int Place, int Points, int Gold) : IClaimable
{
    Prize IClaimable.Prize => new(Gold);
}

/// <summary>A player's progress with one day's tasks, by their types.</summary>
public sealed record TaskSheet(int Day, Dictionary<string, int> Progress, HashSet<string> Claimed);

/// <summary>A player's race from their level at its start to the goal.</summary>
public sealed record Race(int Id, DateTimeOffset Start, int StartLevel, List<int> RivalIds)
{
    public bool IsSeen { get; set; }

    /// <summary>When the player reached the goal or time ran out.</summary>
    public DateTimeOffset? FinishedAt { get; set; }
}

/// <summary>The kinds of racing popups, numbered as on the wire.</summary>
public enum RaceNews
{
    Welcome,
    Winner,
    Ended,
}

/// <summary>A racing popup that waits for the player.</summary>
public sealed record RaceNotice(string Id, RaceNews News, int Place = 0, Prize Prize = default) : IClaimable;
