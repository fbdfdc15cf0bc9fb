namespace Zelk.Client.Friends;

public sealed class NewFriendListPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
