/*
 * Lays out an empty panel; Initialize ignores its data and reassigns Name.
 */
namespace Zelk.Client.Friends;

public sealed class NewFriendListPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Name = Name;

    protected override Node Layout() => new();
}
