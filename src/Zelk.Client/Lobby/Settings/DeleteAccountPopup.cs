/*
 * Becomes active on initialization, ignores its data and lays out an empty node.
 */
namespace Zelk.Client.Lobby;

public sealed class DeleteAccountPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
