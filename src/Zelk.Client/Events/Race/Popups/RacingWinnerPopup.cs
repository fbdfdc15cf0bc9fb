namespace Zelk.Client.Events;

public sealed class RacingWinnerPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? _popupId;
        public int goldReward;
        public int ticketReward;
        public int winnerPlace;
    }
}
