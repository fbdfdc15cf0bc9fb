namespace Zelk.Client.Table;

public sealed class GameEndPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? roomType;
        public int battleWinnerId;
        public RoundEndBody? result;
    }
}
