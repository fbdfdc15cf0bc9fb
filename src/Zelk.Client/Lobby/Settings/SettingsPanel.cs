namespace Zelk.Client.Lobby;

public sealed class SettingsPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
