/*
 * Shows an empty layout and makes itself active on Initialize, without reading the data it is
 * given.
 */
namespace Zelk.Client.Store;

public sealed class WatchVideoGetRewardPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? type;
    }
}
