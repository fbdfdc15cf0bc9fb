namespace Zelk.LocalServer;

/// <summary>Something that a player gets for nothing and then has to wait for.</summary>
internal sealed record FreeOffer(string Name, TimeSpan Cooldown, Prize Prize = default)
{
    public static FreeOffer GoldVideo { get; } = new("gold", TimeSpan.FromMinutes(5), new Prize(Gold: 250));

    public static FreeOffer TicketVideo { get; } = new("ticket", TimeSpan.FromMinutes(10), new Prize(Tickets: 3));

    public static FreeOffer LuckyCards { get; } = new("magicCards", TimeSpan.FromMinutes(30));

    /// <summary>The end of the player's wait, which is now when there is none.</summary>
    public DateTimeOffset ReadyAt(Account account, DateTimeOffset now) =>
        account.Store.OffersReadyAt.TryGetValue(Name, out var readyAt) && readyAt > now ? readyAt : now;

    public bool IsReady(Account account, DateTimeOffset now) => ReadyAt(account, now) == now;

    public void StartCooldown(Account account, DateTimeOffset now) => account.Store.OffersReadyAt[Name] = now + Cooldown;
}
