/*
 * Lays out an empty popup; Initialize ignores its data and sets Active.
 */
namespace Zelk.Client.Store;

public sealed class NotEnoughGoldPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
