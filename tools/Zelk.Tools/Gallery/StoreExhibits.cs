/*
 * Supplies the pictures of the store, the lucky cards and the popups around videos, offers and
 * VIP. The free entries come from the store as the client opens it, while the paid ones are made
 * here by Entry and VipPack and put on screen with PlaceEntries. Paying, Buying and BuyVip all
 * start from PaidEntries and stop at different points of a purchase. They find their buttons by
 * product id, as in "vip_week/buy", so an id changed in PaidEntries must be changed there as well.
 */
using static Zelk.Client.Store.ShopBlockItem.StoreBlockSize;
using static Zelk.Client.Store.StoreItem.StoreItemType;

namespace Zelk.Tools;

internal sealed class StoreExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Of<StoreScreen>(client => client.ToStore()),
        Exhibit.Of<StoreScreen>(AfterVideo, "cooldown"),
        Exhibit.Of<StoreScreen>(client => client.ToStore().Press("gold/buy"), "video"),
        Exhibit.Of<StoreScreen>(client => client.ToStore().Get<UserService>().SetStoreData([]), "empty"),
        Exhibit.Of<StoreScreen>(PaidEntries, "paid"),
        Exhibit.Of<StoreScreen>(WideEntries, "wide"),
        Exhibit.Of<StoreScreen>(Paying, "paying"),
        Exhibit.Of<StoreScreen>(Buying, "buying"),
        Exhibit.Of<LuckyCardView>(client => PlayLuckyCards(client, picks: 0)),
        Exhibit.Of<LuckyCardView>(client => PlayLuckyCards(client, picks: 2), "picked") with { SettlingTime = 1.2f },
        Exhibit.Of<ChooseVideoPopup>(ChooseVideo),
        Exhibit.Popup<WatchVideoGetRewardPopup>(new WatchVideoGetRewardPopup.DataContainer { type = "ticket" }),
        Exhibit.Popup<AdIsNotAvailablePopup>(),
        Exhibit.Of<GetVipStatusPopup>(BuyVip),
        Exhibit.Popup<SpecialOfferPopup>(new SpecialOfferPopup.DataContainer { value = 30_000, price = "$4.99" })
            with { SettlingTime = 4 },
    ];

    /// <summary>
    /// Goes one step beyond the "video" picture, which stops after the same first press: the reward
    /// is claimed, and a second passes before the settling time begins.
    /// </summary>
    private static void AfterVideo(HeadlessClient client)
    {
        client.ToStore().Press("gold/buy");
        client.Press("claim-reward-claim");
        client.Wait(1);
    }

    /// <summary>
    /// Counts the 8 minutes from the client's own clock, so the time left in the picture doesn't
    /// depend on when the gallery is run.
    /// </summary>
    private static void ChooseVideo(HeadlessClient client) => client.Get<PopupsManager>().ShowPopup<ChooseVideoPopup>(
        new ChooseVideoPopup.DataContainer
        {
            coinState = true,
            ticketTimer = client.World.Clock.GetUtcNow().UtcDateTime.AddMinutes(8),
        });

    /// <summary>
    /// The loop makes one pass more than picks, and the first pass only waits and passes 0. With
    /// picks: 2 the arguments are 0, 1 and 1, over 4.5 seconds of waiting; with picks: 0 there is a
    /// single pass.
    /// </summary>
    private static void PlayLuckyCards(HeadlessClient client, int picks)
    {
        // The reply holds three lists with one, two and no prizes, to cover each case. It has to
        // be fixed before the cards are bought.
        client.Wire.Answer(
            RequestType.MagicCardsData,
            """[[{"type":"gold","value":300}], [{"type":"gold","value":200}, {"type":"ticket","value":2}], []]""");
        client.ToStore().Press("magicCards/buy");
        for (var pick = 0; pick <= picks; pick++)
        {
            client.Wait(1.5f);
            client.PickLuckyCards(Math.Min(pick, 1));
        }
    }

    private static void PaidEntries(HeadlessClient client)
    {
        // The offer adds half again to the usual amount: 20,000 plus 50% is 30,000.
        var discounted = Entry(Special, SmallItem, "gold_30000", "gold-bag", amount: 20_000);
        (discounted.discount, discounted.newAmount, discounted.discountImage) = (50, 30_000, Url("store/discount"));
        client.ToStore().PlaceEntries(
            Entry(Standard, SmallItem, "gold_5000", "gold", amount: 5000),
            discounted,
            Entry(Standard, SmallItem, "ticket_50", "tickets", amount: 50),
            VipPack(client, MediumItem, "week"),
            VipPack(client, MediumItem, "month", "lips", "tzbex"));
    }

    /// <summary>
    /// Shows the same VIP pack in the small and the big size, next to an amount of eight digits, to
    /// test how entries of different widths hold their contents.
    /// </summary>
    private static void WideEntries(HeadlessClient client) => client.ToStore().PlaceEntries(
        VipPack(client, SmallItem, "week"),
        VipPack(client, SmallItem, "month", "lips", "tzbex"),
        Entry(Standard, SmallItem, "gold_5000", "gold-bag", amount: 25_000_000),
        Entry(Lucky, BigItem, null, "lucky-cards", title: Translation(client, LocalizationKeys.storeLuckyCards)),
        VipPack(client, BigItem, "month", "lips", "tzbex"));

    private static void Paying(HeadlessClient client)
    {
        PaidEntries(client);
        client.Press("vip_week/buy");
    }

    /// <summary>
    /// The reply to the purchase is held before payment, so the picture shows the purchase still in
    /// progress. BuyVip takes the same steps without the hold and reaches the VIP popup.
    /// </summary>
    private static void Buying(HeadlessClient client)
    {
        PaidEntries(client);
        client.Wire.Hold(RequestType.BuyChips);
        client.Press("gold_5000/buy");
        client.Press("stand-in-pay");
    }

    private static void BuyVip(HeadlessClient client)
    {
        PaidEntries(client);
        client.Press("vip_month/buy");
        client.Press("stand-in-pay");
    }

    /// <summary>
    /// The length makes both the product id and the translation key: "week" gives vip_week and
    /// store-vip-week. A small pack has no tickets and other sizes have 20. Without gifts the list
    /// is null, not empty.
    /// </summary>
    private static StoreItems VipPack(Pilot pilot, ShopBlockItem.StoreBlockSize size, string length, params string[] gifts)
    {
        var pack = Entry(Vip, size, $"vip_{length}", "vip", title: Translation(pilot, $"store-vip-{length}"));
        pack.bonuses = new VipBonuses
        {
            bonuses = new Bonuses { gold = 2000, ticket = size == SmallItem ? 0 : 20 },
            gifts = gifts.Length > 0 ? [.. gifts.Select(gift => new Gifts { picture = Url($"gifts/{gift}") })] : null,
        };
        return pack;
    }

    /// <summary>
    /// Leaves the discount and bonus fields at their defaults; PaidEntries and VipPack fill them in
    /// afterwards where they are needed.
    /// </summary>
    private static StoreItems Entry(
        StoreItem.StoreItemType type, ShopBlockItem.StoreBlockSize size, string? id, string picture,
        int amount = 0, string title = "") => new()
        {
            type = (int)type,
            size = (int)size,
            productId = id,
            image = Url($"store/{picture}"),
            amount = amount,
            title = title,
        };

    private static string Url(string picture) => $"{MemoryWire.Address}pictures/{picture}.png";

    private static string Translation(Pilot pilot, string key) => pilot.Get<ILocalizationProvider>().GetLocalizedTextByKey(key);
}
