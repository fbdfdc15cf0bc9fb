namespace Zelk.Client.Friends;

/// <summary>Offers to send a friend request to a user who was found in the older list.</summary>
public sealed partial class InviteFriendPopup(InviteFriendPopupController controller)
    : FriendPopup<InviteFriendPopupController>(controller)
{
    public override void Initialize(IViewDataContainer? data)
    {
        var user = data as DataContainer ?? new();
        Controller._friendId = user.friendId;
        _acceptButton.Clicked += Controller.OnAccept;
        _declineButton.Clicked += Controller.OnDecline;
        _fullName.Value = user.fullName;
        _avatar.Show(user.avatarUrl);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? fullName;
        public string? avatarUrl;
        public int friendId;
    }
}
