/*
 * Lays out an empty popup; Initialize ignores its data and reassigns Name.
 */
namespace Zelk.Client.Friends;

public sealed class NewFriendInviteToPlayPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Name = Name;

    protected override Node Layout() => new();
}
