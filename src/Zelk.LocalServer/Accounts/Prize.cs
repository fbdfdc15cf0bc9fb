namespace Zelk.LocalServer;

/// <summary>What something pays.</summary>
public readonly record struct Prize(int Gold = 0, int Tickets = 0)
{
    /// <summary>The currencies that the prize holds.</summary>
    internal IEnumerable<(string Type, int Value)> Parts =>
        new (string Type, int Value)[] { (CurrencyNames.Gold, Gold), (CurrencyNames.Ticket, Tickets) }
            .Where(part => part.Value > 0);
}

/// <summary>A prize that waits until the client claims it by its id.</summary>
internal interface IClaimable
{
    string Id { get; }

    Prize Prize { get; }
}

/// <summary>The two currencies as the wire names them.</summary>
internal static class CurrencyNames
{
    public const string Gold = "gold";
    public const string Ticket = "ticket";
}
