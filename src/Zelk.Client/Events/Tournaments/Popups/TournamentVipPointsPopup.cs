namespace Zelk.Client.Events;

public sealed class TournamentVipPointsPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
