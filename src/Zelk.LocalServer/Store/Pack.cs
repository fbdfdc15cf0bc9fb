/*
 * Holds the price list that the shop shows and that purchases are checked against, so both use the
 * same prizes and VIP days.
 */
namespace Zelk.LocalServer;

/// <summary>A product that is sold for money.</summary>
public sealed record Pack(string ProductId, string Picture, string Price, Prize Prize, int VipDays = 0)
{
    public static IReadOnlyList<Pack> All { get; } =
    [
        new("gold_5000", "gold", "$0.99", new Prize(Gold: 5000)),
        new("gold_30000", "gold-bag", "$4.99", new Prize(Gold: 30_000)),
        new("ticket_50", "tickets", "$1.99", new Prize(Tickets: 50)),
        new("vip_week", "vip", "$2.99", new Prize(Gold: 2000, Tickets: 20), VipDays: 7),
        new("vip_month", "vip", "$7.99", new Prize(Gold: 10_000, Tickets: 100), VipDays: 30),
    ];

    /// <summary>
    /// The id must match exactly, including case; an unknown one gives null, which Purchases
    /// answers with a failure.
    /// </summary>
    public static Pack? Find(string productId) => All.FirstOrDefault(pack => pack.ProductId == productId);
}
