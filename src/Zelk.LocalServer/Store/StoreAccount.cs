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

public sealed partial class ServerData
{
    /// <summary>The transactions whose receipts have been credited.</summary>
    public HashSet<Guid> CreditedTransactions { get; init; } = [];
}
