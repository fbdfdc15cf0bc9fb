namespace Zelk.Client.Friends;

public sealed class NewFriendDeletePopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();
}
