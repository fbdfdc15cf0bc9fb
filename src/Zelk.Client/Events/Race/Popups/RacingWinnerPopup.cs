/*
 * Shows place, gold and tickets from the container and, on the click, gives id and amounts to the
 * controller, which pays them only after a successful claim.
 */
namespace Zelk.Client.Events;

/// <summary>Hands out the prize of a race.</summary>
public sealed partial class RacingWinnerPopup(RacingWinnerPopupController controller) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        var prize = data as DataContainer ?? new DataContainer();
        _winnerPlaceTxt.Value = $"{prize.winnerPlace}";
        _winnerGoldCountTxt.Value = $"{prize.goldReward}";
        _winnerTicketCountTxt.Value = $"{prize.ticketReward}";
        // The amounts travel with the click because the controller knows nothing of the prize
        // before it.
        _okButton.Clicked += () => controller.OnOkButtonClick(prize._popupId, prize.goldReward, prize.ticketReward);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? _popupId;
        public int goldReward;
        public int ticketReward;
        public int winnerPlace;
    }
}
