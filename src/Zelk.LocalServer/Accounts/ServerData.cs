namespace Zelk.LocalServer;

/// <summary>The contents of the accounts file. Features add what they keep for everyone in a part of their own.</summary>
public sealed partial class ServerData
{
    public required List<Account> Accounts { get; init; }

    /// <summary>The id of the newest person. Ids are never used twice, not even after a deletion.</summary>
    public int LastUserId { get; set; } = 100_000;

    internal static ServerData Empty() => new() { Accounts = [.. ComputerAccounts.Create()] };
}
