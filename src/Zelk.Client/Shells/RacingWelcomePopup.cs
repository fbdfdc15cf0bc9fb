/*
 * Lays out an empty popup; Initialize ignores its data and reassigns Name.
 */
namespace Zelk.Client.Events;

public sealed class RacingWelcomePopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Name = Name;

    protected override Node Layout() => new();
}
