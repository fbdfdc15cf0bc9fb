namespace Zelk.Client.Events;

public sealed class RateUsPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
