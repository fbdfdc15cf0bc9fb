namespace Zelk.Client.Table;

public sealed class ServerDoesntWorkPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
