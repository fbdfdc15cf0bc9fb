namespace Zelk.LocalServer;

public sealed partial class Account
{
    public StoreAccount Store { get; init; } = new();
}

/// <summary>What the store remembers of a player.</summary>
public sealed class StoreAccount
{
    /// <summary>When each free offer can be used again, by its name.</summary>
    public Dictionary<string, DateTimeOffset> OffersReadyAt { get; init; } = [];

    /// <summary>The lucky cards that were drawn and are not paid yet, so that asking again draws no better ones.</summary>
    public List<Prize>? LuckyPrizes { get; set; }
}

/// <summary>What a video or a lucky card pays.</summary>
public readonly record struct Prize(int Gold = 0, int Tickets = 0)
{
    /// <summary>The currencies that the prize holds, by their names on the wire.</summary>
    internal IEnumerable<(string Type, int Value)> Parts =>
        new (string Type, int Value)[] { ("gold", Gold), ("ticket", Tickets) }.Where(part => part.Value > 0);
}

public sealed partial class ServerData
{
    /// <summary>The transactions whose receipts have been credited.</summary>
    public HashSet<Guid> CreditedTransactions { get; init; } = [];
}
