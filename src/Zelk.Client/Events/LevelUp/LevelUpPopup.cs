/*
 * Passes the prize to the controller first, then shows it; the claim click goes straight to the
 * controller, which kept type and amount for crediting.
 */
namespace Zelk.Client.Events;

/// <summary>Presents one prize for a new level.</summary>
public sealed partial class LevelUpPopup(LevelUpPopupController controller) : ScalingPopup
{
    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        var prize = data as DataContainer ?? new DataContainer();
        // Has to come before the level is read below, because this call sets controller.level.
        controller.Initialize(prize.type, prize.amount);
        _levelCount.Value = controller.level;
        _amount.Value = $"{prize.amount}";
        // Any type but the ticket, null included, shows coins.
        _prizePicture.Sprite = Assets.Picture(prize.type == Currency.Ticket ? "common/ticket" : "common/coins");
        _claimButton.Clicked += controller.OnClaim;
    }

    public override void DeInitialize() => controller.DeInitialize();

    public sealed class DataContainer : IViewDataContainer
    {
        /// <summary>"gold" or "ticket".</summary>
        public string? type;

        public int amount;
    }
}
