/*
 * Fills the delete question with the friend's card and wires its two answers. Yes passes the
 * friend's id to the controller, which closes the popup after the server grants it, while No
 * closes it at once.
 */
namespace Zelk.Client.Friends;

/// <summary>Asks before a friend is removed.</summary>
public sealed partial class NewFriendDeletePopup(NewFriendDeletePopupController controller)
    : FriendPopup<NewFriendDeletePopupController>(controller)
{
    public override void Initialize(IViewDataContainer? data)
    {
        // Data of another type, or null, gives an empty record with friendId 0.
        var friend = data as DataContainer ?? new();
        _friend.Show(friend.name, friend.avatarUrl, friend.level, friend.isVip, showsLoader: false);
        _yesButton.Clicked += () => Controller.OnClickYes(friend.friendId);
        _noButton.Clicked += Controller.Close;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? name;
        public string? avatarUrl;
        public int friendId;
        public bool isVip;
        public int level;
    }
}
