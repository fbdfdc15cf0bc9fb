/*
 * Builds the store page anew for each request: a block of video offers and packs, and a block for
 * the lucky cards. Block numbers and enables the entries that VideoEntries and LuckyEntries hand
 * it, and those fill their items through FreeEntry or PackEntry. Titles follow the caller's
 * language and waiting times the caller's account, so an answer suits one player at one moment.
 */
namespace Zelk.LocalServer;

/// <summary>The blocks and entries of the store. It has no special offer, which would pop up whenever the lobby shows.</summary>
internal sealed class Shop(ServerContext server) : IServerFeature
{
    private const int Medium = 1;
    private const int Big = 2;
    private const int PaidKind = 0;
    private const int VipKind = 1;
    private const int FreeKind = 2;
    private const int LuckyKind = 3;

    private static readonly Phrase VideosTitle =
        new("Watch and earn", "Դիտեք և վաստակեք", "Regardez et gagnez", "Смотрите и получайте");

    private static readonly Phrase LuckTitle = new("Try your luck", "Փորձեք Ձեր բախտը", "Tentez votre chance", "Испытайте удачу");
    private static readonly Phrase Gold = new("Gold", "Ոսկի", "Or", "Золото");
    private static readonly Phrase Tickets = new("Tickets", "Տոմսեր", "Tickets", "Билеты");
    private static readonly Phrase Cards = new("Lucky cards", "Հաջողության քարտեր", "Cartes chance", "Карты удачи");
    private static readonly Phrase VipDays = new("{0} days", "{0} օր", "{0} jours", "{0} дней");

    public void Register() => server.Routes.Get(RequestType.Shop, call => new List<ShopResponseBody>
    {
        Block(1, VideosTitle.In(call.Language), "#2765B8", VideoEntries(call)),
        Block(2, LuckTitle.In(call.Language), "#6A3FB0", LuckyEntries(call)),
    });

    private static ShopResponseBody Block(int order, string title, string color, IEnumerable<StoreItems> entries)
    {
        // The list fixes the item objects. LuckyEntries is an iterator that makes new ones on each
        // pass, so without it the order and enabled flags would be set on objects that are then
        // lost.
        var items = entries.ToList();
        foreach (var (index, item) in items.Index())
            (item.order, item.enabled) = (index + 1, true);
        return new ShopResponseBody { order = order, title = title, color = color, items = items };
    }

    // The packs share a block with free entries: the store places none of them, and would show a title over nothing.
    private IEnumerable<StoreItems> VideoEntries(WebCall call) =>
    [
        FreeEntry(call, FreeOffer.GoldVideo, Gold, "gold", Medium),
        FreeEntry(call, FreeOffer.TicketVideo, Tickets, "tickets", Medium),
        .. Pack.All.Select(pack => PackEntry(call, pack)),
    ];

    private IEnumerable<StoreItems> LuckyEntries(WebCall call)
    {
        var entry = FreeEntry(call, FreeOffer.LuckyCards, Cards, "lucky-cards", Big);
        entry.backgroundImage = UrlOf("lucky-background");
        yield return entry;

        // An entry of this kind makes the lobby show its lucky-cards button.
        if (entry.videoExpirationTime == 0)
            yield return new StoreItems { type = LuckyKind, size = Big, title = entry.title, image = entry.image };
    }

    private StoreItems FreeEntry(WebCall call, FreeOffer offer, Phrase title, string picture, int size)
    {
        // One reading of the clock serves both as the argument and in the subtraction, so an offer
        // that is ready at now gives exactly 0. Ceiling turns a rest of 0.4 ms into 1, so the 0
        // that LuckyEntries tests for does not appear while some wait is left.
        var now = server.Now;
        return new StoreItems
        {
            type = FreeKind,
            size = size,
            videoType = offer.Name,
            title = title.In(call.Language),
            image = UrlOf(picture),
            amount = offer.Prize.Gold + offer.Prize.Tickets,
            videoExpirationTime = (int)Math.Ceiling((offer.ReadyAt(call.Account, now) - now).TotalMilliseconds),
        };
    }

    private StoreItems PackEntry(WebCall call, Pack pack)
    {
        var entry = new StoreItems { size = Medium, productId = pack.ProductId, price = pack.Price, image = UrlOf(pack.Picture) };
        // A VIP pack shows its days as the title and its prize as bonuses: vip_week reads "7 days"
        // with 2000 gold and 20 tickets.
        if (pack.VipDays > 0)
        {
            entry.type = VipKind;
            entry.title = string.Format(VipDays.In(call.Language), pack.VipDays);
            entry.bonuses = new VipBonuses { bonuses = new Bonuses { gold = pack.Prize.Gold, ticket = pack.Prize.Tickets } };
        }
        else
        {
            entry.type = PaidKind;
            entry.title = (pack.Prize.Gold > 0 ? Gold : Tickets).In(call.Language);
            // The sum works because a pack without VIP days holds one currency: ticket_50 gives 0
            // + 50. One with both would be titled as gold and show a mixed amount.
            entry.amount = pack.Prize.Gold + pack.Prize.Tickets;
        }

        return entry;
    }

    private string UrlOf(string picture) => server.Pictures.UrlOf($"store/{picture}");
}
