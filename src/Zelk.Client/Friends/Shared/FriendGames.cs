namespace Zelk.Client.Friends;

/// <summary>What the ways into a game with a friend have in common.</summary>
internal static class FriendGames
{
    public const int MaxFriends = 30;
    public const int TicketsNeeded = 5;
    public const string Gold = "gold";
    public const string Ticket = "ticket";

    /// <summary>The balance that is too low for a game, gold before tickets; null when both will do.</summary>
    public static string? Lacks(this UserService user, int gold) =>
        user.CoinsInt < gold ? Gold : user.TicketsInt < TicketsNeeded ? Ticket : null;

    public static void ShowNotEnough(this PopupsManager popups, string balance) =>
        popups.ShowPopup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { type = balance });
}
