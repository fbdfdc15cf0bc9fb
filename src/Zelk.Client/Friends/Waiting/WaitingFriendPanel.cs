namespace Zelk.Client.Friends;

public sealed class WaitingFriendPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? roomType;
        public int friendId;
    }
}
