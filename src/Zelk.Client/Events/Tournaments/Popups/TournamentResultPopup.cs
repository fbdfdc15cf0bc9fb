namespace Zelk.Client.Events;

public sealed class TournamentResultPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? id;
        public int xp;
        public int prize;
        public int position;
        public string? name;
        public int points;
        public int vip;
    }
}
