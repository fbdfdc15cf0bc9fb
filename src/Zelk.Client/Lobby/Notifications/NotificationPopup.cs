namespace Zelk.Client.Lobby;

public sealed class NotificationPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? fullName;
        public string? avatarUrl;
        public int userId;
        public List<int>? dataPlay;
        public List<int>? dataFriend;
    }
}
