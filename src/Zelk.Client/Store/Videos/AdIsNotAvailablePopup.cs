/*
 * Becomes active with an empty layout and ignores its data.
 */
namespace Zelk.Client.Store;

public sealed class AdIsNotAvailablePopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
