/*
 * Fills one shop entry from the server's data. Initialize is the way in: it starts the picture
 * downloads, shows either a discount or a plain amount, adds the bonuses and lets SetUpKind give
 * the button its label and press. Pictures arrive later through Fetch, so nothing else waits for
 * them. Most presses go through the controller, while a free video calls the block's action
 * directly. The main picture and the gifts share one loader, which fades as soon as any of them
 * arrives.
 */
namespace Zelk.Client.Store;

/// <summary>One entry of the shop: its pictures, value, discount, bonuses, cooldown and press.</summary>
public abstract partial class StoreItem(StoreItemController controller) : Composite
{
    private const float LoaderFadeDuration = 0.2f;

    /// <summary>
    /// The server's type number is cast straight to this enum, so the order matters: 0 is Standard
    /// and 2 is Free.
    /// </summary>
    public enum StoreItemType
    {
        Standard,
        Vip,
        Free,
        Lucky,
        Special,
    }

    public void Initialize(StoreItems entry, ShopBlockItem.DataContainer block)
    {
        Name = entry.videoType ?? entry.productId ?? Name;
        // The entry's own background gives way only to one that has come: an entry without any would look broken.
        if (!entry.backgroundImage.IsNullOrEmpty())
            Fetch("StoreBackgrounds", entry.backgroundImage, ShowBackground);
        Fetch("StoreMainImages", entry.image, picture => ShowPicture(_mainImage, picture));

        // A discount of 0 or 1 counts as none. The plain amount takes its place, and stays hidden
        // when it is 0.
        if (entry.discount > 1)
            ShowDiscount(entry);
        else
            (_valueText.Value, _valueText.Active) = ($"{entry.amount}", entry.amount != 0);

        // Bonuses come before the kind, as a pack without gifts sizes its bonuses by how many there are.
        if (entry.bonuses is { } bonuses)
            ShowBonuses(entry.title, bonuses.bonuses);
        SetUpKind(entry, block);
    }

    /// <summary>
    /// A type number outside the enum matches no case, so the button gets neither label nor press
    /// here.
    /// </summary>
    private void SetUpKind(StoreItems entry, ShopBlockItem.DataContainer block)
    {
        switch ((StoreItemType)entry.type)
        {
            case StoreItemType.Free:
                _buyButton.Offer(LocalizationKeys.videoWatch, () => block.onWatchClick?.Invoke(entry.videoType)).ShowPlayMark();
                // This value only decides whether the offer rests; the length of the wait comes
                // from endDate.
                if (entry.videoExpirationTime > 0)
                    StartCooldown(entry.endDate);
                break;
            case StoreItemType.Lucky:
                _buyButton.Offer(LocalizationKeys.luckyCardsPlay, () => controller.Play(block));
                // The loader goes at once here, while the other kinds keep it until a picture
                // arrives.
                _loader.Active = false;
                _mainTitle.Value = entry.title;
                break;
            case StoreItemType.Vip:
                OfferAtPrice(entry, () => controller.BuyVip(entry, block)).ShowPack(entry.title);
                ShowVip(entry.bonuses?.gifts);
                break;
            case StoreItemType.Standard or StoreItemType.Special:
                OfferAtPrice(entry, () => controller.Buy(entry, block));
                break;
        }
    }

    private BuyButton OfferAtPrice(StoreItems entry, Action buy) =>
        _buyButton.Offer(LocalizationKeys.storePriceText, buy, controller.GetPrice(entry.productId));

    private void StartCooldown(DateTime endDate)
    {
        _buyButton.Active = false;
        _mainImage.Greyed = true;
        _unavailableTxt.Start(controller.SecondsUntil(endDate));
    }

    private void ShowDiscount(StoreItems entry)
    {
        Fetch("StoreDiscount", entry.discountImage, picture => _discountImg.Sprite = picture);
        _discountContainer.Active = true;
        // With an empty title the discount is on the amount: 100 and a newAmount of 150 are shown
        // as old and new, and the plain value is hidden. Any other title, null included, shows
        // title against newTitle and hides the main title.
        var isOnAmount = entry.title == "";
        _oldTitleDiscount.Value = isOnAmount ? $"{entry.amount}" : entry.title;
        _newTitleDiscount.Value = isOnAmount ? $"{entry.newAmount}" : entry.newTitle;
        (isOnAmount ? _valueText : _mainTitle).Active = false;
    }

    private void ShowBonuses(string? title, Bonuses? bonuses)
    {
        _mainImageWithoutBonuses.Active = false;
        _upperPart.Active = true;
        _mainTitle.Value = title;
        AddBonus("common/coin", bonuses?.gold ?? 0);
        AddBonus("common/ticket", bonuses?.ticket ?? 0);
    }

    private void AddBonus(string picture, int amount)
    {
        // A zero adds no child, and EnlargeBonuses counts children: 500 gold without tickets adds
        // one, which alone is scaled by 1.6.
        if (amount != 0)
            _upperPart.Add(Bonus(picture, $"+{amount}"));
    }

    private void ShowVip(List<Gifts>? gifts)
    {
        _vipItem.Active = _vipRibbon.Active = true;
        _vipRibbonText.SetLocalizationKey(LocalizationKeys.storeVipRibbon, controller.GetTournamentPtsForVip());
        // Only a missing list enlarges the bonuses. An empty one still opens the lower part, with
        // no slots in it.
        if (gifts is null)
        {
            EnlargeBonuses();
            return;
        }

        _lowerPart.Active = true;
        foreach (var gift in gifts.Take(GiftSlots))
        {
            var slot = _giftPart.Add(GiftSlot());
            Fetch("StoreGifts", gift.picture, picture => ShowPicture(slot, picture));
        }
    }

    // Without gifts there is room to spare, and the fewer the bonuses, the more of it each gets.
    private void EnlargeBonuses() => _upperPart.Scaled(_upperPart.Children.Count switch
    {
        1 => 1.6f,
        2 => 1.3f,
        _ => 1,
    });

    private void ShowBackground(Sprite picture) => (_backgroundFromBackend.Sprite, _background.Active) = (picture, false);

    private void ShowPicture(Image image, Sprite picture)
    {
        (image.Sprite, image.Active) = (picture, true);
        _loader.FadeTo(0, LoaderFadeDuration).Then(() => _loader.Active = false);
    }

    /// <summary>
    /// Runs on its own and calls apply only when a picture came, so a missing address or a failed
    /// download leaves the entry as it was.
    /// </summary>
    private void Fetch(string folder, string? url, Action<Sprite> apply) => Run(async () =>
    {
        if (await WaitFor(controller.LoadPicture(folder, url)) is { } picture)
            apply(picture);
    });
}
