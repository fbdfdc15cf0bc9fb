namespace Zelk.Protocol;

/// <summary>The leaderboards. A value's name is the leaderboard type on the wire.</summary>
public enum LeaderboardTabState
{
    weekly,
    monthly,
    global,
}
