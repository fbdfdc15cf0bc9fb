namespace Zelk.Client.Events;

/// <summary>Where the player stands with the selected tournament.</summary>
public enum TournamentJoinState
{
    LevelIsDown,
    CanJoin,
    CanPlay,
    Completed,
}

/// <summary>The tabs of the tournament list.</summary>
public enum TournamentActiveState
{
    Active,
    Upcoming,
    Ended,
}

/// <summary>The tabs of one tournament's statistics.</summary>
public enum TournamentTabState
{
    Scoreboard,
    Info,
    Rewards,
}
