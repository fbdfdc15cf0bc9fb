namespace Zelk.Client.Events;

public sealed class LevelUpPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? type;
        public int amount;
    }
}
