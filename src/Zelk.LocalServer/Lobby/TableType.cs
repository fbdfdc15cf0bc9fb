namespace Zelk.LocalServer;

/// <summary>A kind of table: its name on the wire, what a seat costs, how long a game is and the experience it brings.</summary>
public sealed record TableType(string Name, Price Price, int TargetScore, int WinnerXp, int MinLevel = 1)
{
    public static TableType Junior { get; } = new("junior", new Price(Gold: 100), TargetScore: 51, WinnerXp: 40);

    public static TableType Classic { get; } = new("classic", new Price(Gold: 500), TargetScore: 101, WinnerXp: 80);

    public static TableType Rich { get; } = new("rich", new Price(Gold: 2000), TargetScore: 101, WinnerXp: 160, MinLevel: 2);

    public static TableType Pvp { get; } = new("pvp", new Price(Gold: 100, Tickets: 5), TargetScore: 101, WinnerXp: 60);

    public static TableType FriendBattle { get; } = Pvp with { Name = "friendBattle" };

    /// <summary>The tables at which anyone may search for an opponent.</summary>
    public static IReadOnlyList<TableType> Public { get; } = [Junior, Classic, Rich];

    public int LoserXp => WinnerXp / 4;

    /// <summary>Computer players sit wherever they are needed, and for free.</summary>
    public bool Admits(Account account) => account.IsComputer || (account.Level >= MinLevel && account.CanPay(Price));
}
