namespace Zelk.Client.Events;

public sealed class RacingPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
