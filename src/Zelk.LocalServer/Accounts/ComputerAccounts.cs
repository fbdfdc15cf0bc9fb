namespace Zelk.LocalServer;

/// <summary>The computer players with whom every new server starts.</summary>
internal static class ComputerAccounts
{
    private const int FirstId = 1001;
    private static readonly DateTimeOffset Forever = new(3000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly (string Name, int Language, int Level, int Wins, int Losses, bool IsVip)[] Regulars =
    [
        ("Aram", 1, 3, 5, 6, false),
        ("Anahit", 1, 12, 58, 44, false),
        ("Tigran", 1, 27, 240, 171, true),
        ("Lusine", 1, 2, 2, 3, false),
        ("Étienne", 2, 8, 27, 25, false),
        ("Camille", 2, 21, 151, 118, true),
        ("Marcel", 2, 68, 1260, 902, false),
        ("Margot", 2, 5, 12, 11, false),
        ("Dmitri", 3, 16, 92, 87, false),
        ("Natasha", 3, 4, 9, 6, false),
        ("Boris", 3, 34, 365, 290, false),
        ("Olga", 3, 9, 35, 27, true),
    ];

    public static IEnumerable<Account> Create() => Regulars.Select((regular, index) => new Account
    {
        Id = FirstId + index,
        Name = regular.Name,
        Avatar = ServedAvatars.InTurn(index),
        IsComputer = true,
        Language = regular.Language,
        Level = regular.Level,
        RewardedLevel = regular.Level,
        Xp = 20 * regular.Level,
        Wins = regular.Wins,
        Losses = regular.Losses,
        Gold = AccountBook.StartingGold + 100 * (regular.Wins - regular.Losses),
        Tickets = AccountBook.StartingTickets,
        VipUntil = regular.IsVip ? Forever : default,
    });
}
