namespace Zelk.Client.Table;

public sealed class WaitingPlayersPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? roomType;
        public int friendId;
    }
}
