/*
 * Draws a button with two looks, standard and pressed, that share a single label. Offer makes it
 * visible, sets the price text and connects the action; a press then swaps the looks for 0.2 s
 * while the action runs.
 */
namespace Zelk.Client.Store;

/// <summary>The button of a shop entry, which stays down for a moment after a press. Hidden until it has an offer.</summary>
internal sealed class BuyButton : Button
{
    private const float PressedDuration = 0.2f;
    private const float PressedDepth = 10;

    private static readonly Plate PressedPlate = new(Theme.GoldDark, Theme.Gold) { Radius = Theme.PrimaryButton.Radius };

    private readonly Image _buyButtonStandard = new(Theme.PrimaryButton);
    private readonly Node _buyButtonPressed = new Image(PressedPlate).Filling(0, PressedDepth, 0, 0).Hidden();
    private readonly LocalizedText _priceText = Kit.Label(style: Theme.Strong.In(Theme.Ink) with { Size = 56 });
    private readonly Text _priceTextForVipAmount = Kit.Value(Theme.Caption.In(Theme.Ink)).Tall(50).Hidden();
    private readonly Image _videoPlayItem = Kit.Icon("play", 56, Theme.Ink).Hidden();
    /// <summary>
    /// Holds the pack title, play mark and price. It belongs to whichever look is visible, so its
    /// texts need setting only once.
    /// </summary>
    private readonly Node _label;

    public BuyButton()
    {
        _label = new Column().Filling(Space.Small, 0, Space.Small, PressedDepth).With(
            _priceTextForVipAmount,
            Kit.Line(70, Space.Tiny, _videoPlayItem, _priceText.Wide(0)));
        this.Named("buy").Hidden().With(_buyButtonStandard.With(_label), _buyButtonPressed);
    }

    /// <summary>
    /// Adds handlers to Clicked and removes none, so call it once for each button: after a second
    /// call, one press would run both actions.
    /// </summary>
    public BuyButton Offer(string key, Action press, params object?[] parameters)
    {
        Active = true;
        _priceText.SetLocalizationKey(key, parameters);
        Clicked += () => Run(ShowPressedLook);
        Clicked += press;
        return this;
    }

    public void ShowPlayMark() => _videoPlayItem.Active = true;

    public void ShowPack(string? title) => (_priceTextForVipAmount.Value, _priceTextForVipAmount.Active) = (title, true);

    /// <summary>
    /// Each switch sets both looks outright instead of toggling them, so quick repeated presses
    /// still end on the standard look.
    /// </summary>
    private async Task ShowPressedLook()
    {
        SwitchLook(from: _buyButtonStandard, to: _buyButtonPressed);
        await Wait(PressedDuration);
        SwitchLook(from: _buyButtonPressed, to: _buyButtonStandard);
    }

    private void SwitchLook(Node from, Node to)
    {
        (from.Active, to.Active) = (false, true);
        // The label has to move along, or it would stay behind in the look just hidden.
        to.Add(_label);
    }
}
