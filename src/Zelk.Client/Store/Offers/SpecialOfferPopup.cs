/*
 * Shows an offer's amount and price in a staged entrance. Showing waits only for the dimmer, then
 * starts Enter, which brings in picture, rays, amount, price and buy button, and the exit button
 * last. Update turns the rays once Enter has set isScaled. Both buttons go to the controller,
 * which hides the popup.
 */
namespace Zelk.Client.Store;

/// <summary>The lobby's advertisement for the shop's special entry. Its parts come in one after another.</summary>
public sealed partial class SpecialOfferPopup(SpecialOfferPopupController controller) : BasePopup
{
    private const float ExtraDimming = 0.2f;
    private const float DimmingDuration = 0.1f;
    private const float EntryDelay = 0.5f;
    private const float IconDuration = 0.7f;
    private const float StepDuration = 0.4f;
    private const float ExitButtonDelay = 3;
    private const float ShiningDegreesPerSecond = -50;

    /// <summary>
    /// Set when the rays have reached full size; until then Update leaves them still.
    /// </summary>
    private bool isScaled;

    public override void Initialize(IViewDataContainer? data)
    {
        _buyNowButton.Clicked += controller.OnBuy;
        _exitButton.Clicked += controller.OnClose;
        // Without an offer both texts stay as they are. A price of "4,99" becomes "4,99$", while
        // "4,99 €" is kept, since the sign is neither digit, space, dot nor comma; a null price
        // ends up empty.
        if (data is DataContainer offer)
            (_value.Value, _price.Value) = ($"{offer.value}", WithCurrency(offer.price ?? ""));
    }

    protected override Task show(Action? beforeShow, Action? afterShow) => Between(
        beforeShow,
        async () =>
        {
            await _dimmer.FadeTo(canvasAlpha + ExtraDimming, DimmingDuration).Finished;
            // Not awaited, so the show ends after the 0.1 s dimming and not after the whole
            // entrance.
            Run(Enter);
        },
        afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) => Between(
        beforeHide,
        () =>
        {
            _dimmer.FadeTo(0, showHideDuration, Ease.InOutSine);
            return _container.ScaleTo(0, showHideDuration, Ease.InOutSine).Finished;
        },
        afterHide);

    protected override void Update(float deltaTime)
    {
        if (isScaled)
            _shining.Rotation += ShiningDegreesPerSecond * deltaTime;
    }

    // The platform words the currency in the player's own way; only a bare number needs the sign after it.
    private static string WithCurrency(string price) =>
        price.Any(char.IsDigit) && price.All(sign => char.IsDigit(sign) || char.IsWhiteSpace(sign) || sign is '.' or ',')
            ? $"{price.Trim()}$"
            : price;

    private async Task Enter()
    {
        await Wait(EntryDelay);
        // Started before the animations and awaited after them, so their 0.8 s counts towards the
        // 3 s instead of adding to it.
        var exitButtonDue = Wait(ExitButtonDelay);
        _container.Scaled(1);
        // Not awaited: the picture's 0.7 s overlaps the rays' 0.4 s and the start of the amount.
        _icon.ScaleTo(1, IconDuration, Ease.OutBack);
        await _shining.ScaleTo(1, StepDuration, Ease.OutBack).Finished;
        isScaled = true;
        await _scoreText.ScaleTo(1, StepDuration, Ease.OutBack).Finished;
        _price.Alpha = 1;
        _buyNowButton.ScaleTo(1, StepDuration, Ease.OutBack);
        await exitButtonDue;
        _exitButton.Active = true;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int value;
        public string? price;
        public long remaining;
    }
}
