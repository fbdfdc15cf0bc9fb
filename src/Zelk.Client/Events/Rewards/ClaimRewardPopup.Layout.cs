/*
 * Builds a reward screen without the usual dialog frame: a dimmer behind, and a container with
 * rays, picture, ribbon, amounts and button. Initialize then hides the amounts that do not apply.
 */
namespace Zelk.Client.Events;

partial class ClaimRewardPopup
{
    private const float AmountHeight = 130;

    /// <summary>
    /// Kept outside the container so that it can fade on its own while the container shrinks on
    /// hiding. It starts fully transparent, and show fades it in.
    /// </summary>
    private readonly Node _dimmer = new Fill(Theme.Night).Faded(0);
    private readonly Node _container = new();
    private readonly Node _shining = new Rays(degreesPerSecond: 50).Sized(1400);
    private readonly Image _mainImage = new();
    private readonly Text _congratsText = new Congratulations();
    private readonly Text _coinsText = Kit.Value(Theme.Display);
    private readonly Text _ticketsText = Kit.Value(Theme.Display);
    /// <summary>
    /// Icon and number sit in one row, so Initialize switches a currency on or off through a single
    /// node.
    /// </summary>
    private readonly Row _smallCoins = new() { Hugs = true, Name = "gold" };
    private readonly Row _smallTickets = new() { Hugs = true, Name = "tickets" };
    /// <summary>
    /// Divides the two amounts, and is active only when both are shown.
    /// </summary>
    private readonly Node _middleLine = new Fill(Theme.Brass).Sized(5, AmountHeight);
    private readonly Button _claimButton = Kit.PrimaryButton("claim-reward-claim");

    protected override Node Layout() => new Node().With(
        _dimmer,
        _container.With(
            _shining.At(0, 140),
            _mainImage.Scaled(1.3f).At(0, 150),
            Kit.Ribbon(_congratsText).At(0, 640),
            new Image(Theme.Rail).Sized(1040, 300).At(0, -370).With(
                Kit.Label("claim-reward-caption", Theme.Body).Docked(Anchor.Top, y: -Space.Small),
                new Row(Space.Medium) { ShrinksToFit = true }.Spanning(Space.Medium).Tall(AmountHeight).With(
                    _smallCoins.With(Kit.Amount("common/coin", _coinsText, AmountHeight)),
                    _middleLine,
                    _smallTickets.With(Kit.Amount("common/ticket", _ticketsText, AmountHeight))).At(0, -40)),
            _claimButton.Wide(640).At(0, -660)));
}
