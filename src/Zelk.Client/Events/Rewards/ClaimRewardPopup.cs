/*
 * Derives from chips which currencies to show, fills the amounts and picture to match, and lets
 * the controller handle the claim. It replaces the show and hide animations, because dimmer and
 * container move separately.
 */
namespace Zelk.Client.Events;

/// <summary>Shows a reward that the server has already granted, in gold, in tickets or in both.</summary>
public sealed partial class ClaimRewardPopup(ClaimRewardPopupController controller) : BasePopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        var reward = data as DataContainer ?? new DataContainer();
        // Each currency is shown unless chips names the other one: "gold" gives (true, false),
        // "ticket" gives (false, true), and null or any other text gives both.
        var (hasGold, hasTickets) = (reward.chips != Currency.Ticket, reward.chips != Currency.Gold);
        // isGold is true only for gold alone; a mixed reward counts as false.
        _claimButton.Clicked += () => controller.OnClaim(isGold: !hasTickets);
        _congratsText.Value = Utils.SetCurvedLocalization(controller.GetLocalization());
        _coinsText.Value = $"{reward.amount}";
        // With amount 50 and ticketAmount 0 the text is 50; with ticketAmount 3 it is 3.
        _ticketsText.Value = $"{(reward.ticketAmount == 0 ? reward.amount : reward.ticketAmount)}";
        (_smallCoins.Active, _smallTickets.Active, _middleLine.Active) = (hasGold, hasTickets, hasGold && hasTickets);
        _mainImage.Sprite = Assets.Picture(
            !hasTickets ? "rewards/coins" : !hasGold ? "rewards/tickets" : "rewards/coins-and-tickets");
        // Comes after the sprite is set, since the size is taken from the picture.
        _mainImage.SetNativeSize();
    }

    public override void DeInitialize() => controller.DeInitialize();

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => _dimmer.FadeTo(canvasAlpha, showHideDuration).Finished, afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        // The rays vanish at once instead of shrinking with the container.
        _shining.Active = false;
        // Not awaited: it runs beside the container's scaling, which has the same duration and
        // decides when afterHide may run.
        _dimmer.FadeTo(0, showHideDuration);
        return Between(beforeHide, () => _container.ScaleTo(0, showHideDuration, Ease.InOutSine).Finished, afterHide);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>The gold; also the tickets while <see cref="ticketAmount"/> is 0.</summary>
        public int amount;

        public int ticketAmount;

        /// <summary>"gold", "ticket", or anything else for both.</summary>
        public string? chips;
    }
}
