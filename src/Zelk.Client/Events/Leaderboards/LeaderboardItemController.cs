namespace Zelk.Client.Events;

/// <summary>Tells a row which board it belongs to.</summary>
public sealed class LeaderboardItemController(UserService user) : Controller
{
    public LeaderboardTabState Tab => user.LeaderboardTabState.Value;
}
