/*
 * Builds the offer in its state before the entrance: most parts have scale 0, the price is
 * transparent and the exit button hidden. Enter undoes each of these in turn, so a part that
 * starts differently here needs its step changed there.
 */
namespace Zelk.Client.Store;

partial class SpecialOfferPopup
{
    private readonly Fill _dimmer = new Fill(SKColors.Black).Faded(0);
    /// <summary>
    /// Holds all but the dimmer, so hiding the popup takes one scaling of this node and one fade.
    /// </summary>
    private readonly Node _container = new Node().Scaled(0);
    private readonly Node _shining = new Rays().Sized(1300).Scaled(0);
    private readonly Node _icon = Kit.Picture("store/offer", 800, 700).Scaled(0);
    private readonly Node _scoreText = new Node().Tall(170).Scaled(0);
    private readonly Text _value = Kit.Value(Theme.Display with { Size = 150 });
    private readonly Text _price = Kit.Value(Theme.Heading with { Size = 84 }).Named("price").Faded(0);
    private readonly Button _buyNowButton = Kit.PrimaryButton("special-offer-buy", "cart").Scaled(0);
    private readonly Button _exitButton = Kit.CloseButton().Hidden();

    protected override Node Layout() => new Node().With(
        _dimmer,
        _container.With(
            _shining.At(0, 220),
            Kit.Ribbon(Kit.Label("special-offer-title", Theme.Title)).At(0, 720),
            _icon.At(0, 220),
            _scoreText.At(0, -260).With(Kit.Amount("common/coin", _value, 140)),
            _price.Spanning(Space.Large).At(0, -450),
            _buyNowButton.Wide(640).At(0, -640),
            _exitButton.At(590, 900)));
}
