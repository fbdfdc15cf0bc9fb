/*
 * Stands between a shop entry and the services behind it. Prices, VIP points and cooldowns are
 * passed on from them, and pictures come through the cache. A press plays the buying sound and
 * then calls one of the block's actions, which lead to the store screen's controller, where the
 * purchase itself is made.
 */
namespace Zelk.Client.Store;

/// <summary>Prices, pictures and presses for one entry of the shop.</summary>
public sealed class StoreItemController(
    SoundManager soundManager,
    StoreService storeService,
    ConfigurationsService configurationsService,
    UserService userService,
    PictureCache pictureCache,
    TimeProvider clock,
    ILog log) : Controller
{
    public string GetPrice(string? productId) => storeService.GetPrice(productId);

    public int GetTournamentPtsForVip() => configurationsService.tournamentVipPoints;

    public void SetPaymentVipDescription(string? text) => userService._vipPaymentPopupDescription = text;

    public void PlayBuyNowSound() => soundManager.PlaySFX(SoundType.BuyButton);

    /// <summary>A cooldown's end is stamped by this device when the shop arrives, unlike the dates that the server sends.</summary>
    public long SecondsUntil(DateTime endDate) => clock.SecondsUntil(endDate);

    /// <summary>Null when there is no address, or no picture at it.</summary>
    public async Task<Sprite?> LoadPicture(string folder, string? url)
    {
        // An entry without an address is ordinary, so it returns null without a log line; only a
        // failed download is logged.
        if (url.IsNullOrEmpty())
            return null;

        var name = PictureCache.LastSegment(url);
        var download = await pictureCache.Load(folder, name, url);
        if (download.Picture is null)
            log.Error($"The store picture {TokenMask.Apply(name)} could not be downloaded: {download.StatusCode}");
        return download.Picture;
    }

    public void Play(ShopBlockItem.DataContainer block)
    {
        PlayBuyNowSound();
        block.onPlayClick?.Invoke();
    }

    public void BuyVip(StoreItems entry, ShopBlockItem.DataContainer block)
    {
        // Set before the action is called, since that action starts the purchase.
        SetPaymentVipDescription(entry.title);
        PlayBuyNowSound();
        block.onVipBuyClick?.Invoke(entry.productId ?? "");
    }

    public void Buy(StoreItems entry, ShopBlockItem.DataContainer block)
    {
        // A missing id becomes empty text, so that Contains can be called on it.
        var productId = entry.productId ?? "";
        log.Error($"productId to buy {productId}");
        PlayBuyNowSound();
        // The currency is read from the id itself. Gold is tried first, so an id that holds both
        // words buys gold, and one with neither only plays the sound.
        if (productId.Contains(Currency.Gold))
            block.onGoldBuyClick?.Invoke(productId);
        else if (productId.Contains(Currency.Ticket))
            block.onTicketBuyClick?.Invoke(productId);
    }
}
