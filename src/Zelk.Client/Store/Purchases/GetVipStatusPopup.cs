namespace Zelk.Client.Store;

public sealed class GetVipStatusPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
