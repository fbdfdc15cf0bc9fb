namespace Zelk.Client.Table;

public sealed class ExitGamePopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
