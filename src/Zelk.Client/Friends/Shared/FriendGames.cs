namespace Zelk.Client.Friends;

/// <summary>The limits, balance checks and moves that several friend controllers share.</summary>
internal static class FriendGames
{
    public const int MaxFriends = 30;
    public const int TicketsNeeded = 5;
    public const string Gold = "gold";
    public const string Ticket = "ticket";

    /// <summary>The balance that is too low for a game, gold before tickets; null when both will do.</summary>
    public static string? Lacks(this UserService user, int gold) =>
        user.CoinsInt < gold ? Gold : user.TicketsInt < TicketsNeeded ? Ticket : null;

    /// <summary>Leaves one friend's page for a fresh friends page, also when an older one still lies below.</summary>
    public static void BackToFriendsPage(this PanelsManager panels)
    {
        panels.HidePanel<NewFriendBattlePanel>();
        panels.HidePanel<NewFriendListPanel>();
        panels.ShowPanel<NewFriendListPanel>();
    }

    public static void ShowNotEnough(this PopupsManager popups, string balance) =>
        popups.ShowPopup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { type = balance });
}
