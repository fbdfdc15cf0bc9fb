/*
 * Becomes active on initialization without reading its data, whose flag tells a server change from
 * a plain log-out.
 */
namespace Zelk.Client.Lobby;

public sealed class LogOutPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public bool isServerUrlChange;
    }
}
