/*
 * Turns the controller's list of gifts into a grid of buttons. Each new list stops the load in
 * progress and starts another, which downloads the pictures together and then replaces the old
 * buttons. A press either sends the gift through the controller or, for a VIP gift and a player
 * who is not VIP, shows a tooltip.
 */
namespace Zelk.Client.Events;

/// <summary>The gifts that the player can send across the table, with their prices.</summary>
public sealed partial class GiftsPanel(GiftsPanelController controller, PictureCache pictureCache)
    : TableSheet(new Vector2(0, -620))
{
    private const string CacheFolder = "Gifts";
    private const float TooltipFadeIn = 0.4f;
    private const float TooltipDuration = 2.5f;
    private const float TooltipFadeOut = 0.6f;

    /// <summary>
    /// The load in progress, kept so that a newer list can stop it.
    /// </summary>
    private Sequence? _loading;

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        controller.SetGifts.Subscribe(this, SetGifts);
        TableToggle = (data as DataContainer)?.giftToggle;
    }

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        controller.DisableDimmer();
        return base.show(beforeShow, afterShow);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    public void SetGifts(IReadOnlyList<DataContainer> gifts)
    {
        // Without this, an older load that finishes late could replace the buttons of the newer
        // list.
        _loading?.Stop();
        _loading = Run(() => DownloadGifts(gifts));
    }

    private async Task DownloadGifts(IReadOnlyList<DataContainer> gifts)
    {
        // Waiting for the whole set makes the buttons appear at once. The results keep the order
        // of the gifts whichever download ends first, and the pairing below relies on that.
        var pictures = await WaitFor(Task.WhenAll(gifts.Select(DownloadGift)));
        _spinner.Active = false;
        // The old buttons go only now, so they stay in view while the new pictures load.
        _scrollRect.Content.DestroyChildren();
        // A gift whose picture failed is skipped, so of eight gifts with one failure seven get a
        // button.
        foreach (var (gift, picture) in gifts.Zip(pictures).Where(entry => entry.Second is not null))
        {
            var button = _scrollRect.Content.Create<GiftButton>();
            button.Init(gift.id, picture, gift.isVip, gift.price);
            button.OnClick += () => OnGiftButtonClick(gift.id, gift.isVip, gift.price);
        }
    }

    /// <summary>
    /// A failed download is logged and gives null instead of throwing, so that one bad picture does
    /// not bring down the whole list.
    /// </summary>
    private async Task<Sprite?> DownloadGift(DataContainer gift)
    {
        var download = await pictureCache.Load(CacheFolder, $"{gift.name}.png", gift.url);
        if (download.Picture is null)
            Scene.Log.Error($"Gift download failed with error {gift.name} {download.StatusCode}");
        return download.Picture;
    }

    public void OnGiftButtonClick(string? id, bool isVip, int price)
    {
        // An ordinary gift passes on the first test; the player's VIP standing matters for VIP
        // gifts alone.
        if (!isVip || controller.IsVip())
        {
            controller.SendGift(id, price);
            return;
        }

        Run(ShowVipTooltip);
    }

    private async Task ShowVipTooltip()
    {
        // The fade-in must finish before the wait begins. The fade-out is not awaited, as nothing
        // follows it.
        await _forVipTooltip.FadeTo(1, TooltipFadeIn, Ease.InBack).Finished;
        await Wait(TooltipDuration);
        _forVipTooltip.FadeTo(0, TooltipFadeOut, Ease.InBack);
    }

    /// <summary>Opens the panel with the table's toggle, or describes one gift.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public Toggle? giftToggle;
        public string? id;
        public string? name;
        public string? url;
        public int price;
        public bool enabled;
        public bool isVip;
    }
}
