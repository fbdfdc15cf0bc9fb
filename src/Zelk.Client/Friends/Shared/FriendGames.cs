namespace Zelk.Client.Friends;

/// <summary>The limits, balance checks and moves that several friend controllers share.</summary>
internal static class FriendGames
{
    public const int MaxFriends = 30;
    public const int TicketsNeeded = 5;

    /// <summary>The balance that is too low for a game, gold before tickets; null when both will do.</summary>
    public static string? Lacks(this UserService user, int gold) =>
        user.CoinsInt < gold ? Currency.Gold : user.TicketsInt < TicketsNeeded ? Currency.Ticket : null;

    /// <summary>Leaves one friend's page for a fresh friends page, also when an older one still lies below.</summary>
    public static void BackToFriendsPage(this PanelsManager panels)
    {
        panels.HidePanel<NewFriendBattlePanel>();
        panels.HidePanel<NewFriendListPanel>();
        panels.ShowPanel<NewFriendListPanel>();
    }
}
