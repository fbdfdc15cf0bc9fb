namespace Zelk.Client.Table;

public sealed class SelectSuitPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
