namespace Zelk.Client.Table;

public sealed class RoundWonInfoPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? opponentName;
    }
}
