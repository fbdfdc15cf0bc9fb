/*
 * Lays out an empty panel; Initialize ignores its data and sets Active.
 */
namespace Zelk.Client.Table;

public sealed class OpponentMenuPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
