/*
 * Draws one gift and passes a press on to whoever listens to OnClick. Init must be called once
 * after creation, since it names the button, connects the press and chooses which marks are seen.
 * The button does not judge whether the gift may be sent; GiftsPanel decides that on the press.
 */
namespace Zelk.Client.Events;

/// <summary>One gift, with its price or the mark that it is for VIP players.</summary>
public sealed class GiftButton(GiftButtonController controller) : Composite
{
    private const float LockedAlpha = 0.5f;

    private readonly Button _button = new();
    private readonly Image _giftImg = new();
    private readonly Node _loader = Kit.Spinner(side: 100, degreesPerSecond: 200);
    private readonly Node _vipItem = new Image(Theme.GoldPill);
    private readonly Node _priceContainer = new();
    private readonly Text _priceText = Kit.Value();

    public event Action? OnClick;

    /// <summary>A button is filled by <see cref="Init"/> alone.</summary>
    public static void Initialize(IViewDataContainer? data)
    {
    }

    public void Init(string? id, Sprite? picture, bool isVip, int price)
    {
        _button.Named($"gift-{id}").Clicked += () => OnClick?.Invoke();
        // The price and the VIP badge share one spot, so they exclude each other: a price of 5
        // shows for an ordinary gift, a VIP gift shows the badge instead, and a free ordinary gift
        // shows neither.
        _priceContainer.Active = price != 0 && !isVip;
        _priceText.Value = $"{price}";
        _giftImg.Sprite = picture;
        // A locked gift is merely faded and can still be pressed, which is how the player gets to
        // see the VIP tooltip.
        _giftImg.Alpha = isVip && !controller.IsVip ? LockedAlpha : 1;
        _loader.Active = picture is null;
        _vipItem.Active = isVip;
    }

    protected override Node Layout() => _button.With(
        new Image(Theme.Tile),
        _giftImg.Sized(200).At(0, 36),
        _loader.At(0, 36),
        _priceContainer.At(0, -100).With(Kit.Amount("common/ticket", _priceText, side: 64)),
        _vipItem.Sized(140, 58).At(0, -100).With(Kit.Label("gifts-vip-badge", Theme.Caption.Bold.In(Theme.Ink))));
}
