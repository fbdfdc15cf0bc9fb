/*
 * Lays out an empty popup; Initialize ignores its data and reassigns Name.
 */
namespace Zelk.Client.Table;

public sealed class DisconnectedFromServerPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Name = Name;

    protected override Node Layout() => new();
}
