/*
 * Lays out an empty popup; Initialize ignores its data and reassigns Name.
 */
namespace Zelk.Client.Lobby;

public sealed class DeleteAccountPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Name = Name;

    protected override Node Layout() => new();
}
