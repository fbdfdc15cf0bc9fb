namespace Zelk.Client.Friends;

public sealed class NewFriendWaitingPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
