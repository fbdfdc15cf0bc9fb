namespace Zelk.Client.Events;

public sealed class LeaderboardRewardPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public int position;
        public int prize;
        public string? popupId;
    }
}
