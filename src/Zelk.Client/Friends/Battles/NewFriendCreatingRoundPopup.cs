/*
 * Passes the friend's id it was opened with to the controller on OK, which closes the popup and
 * reloads that friend's battles.
 */
namespace Zelk.Client.Friends;

/// <summary>Confirms that a battle was created.</summary>
public sealed partial class NewFriendCreatingRoundPopup(NewFriendCreatingRoundPopupController controller)
    : FriendPopup<NewFriendCreatingRoundPopupController>(controller)
{
    public override void Initialize(IViewDataContainer? data)
    {
        var created = data as DataContainer ?? new();
        _okButton.Clicked += () => Controller.OnOkClick(created.friendId);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int friendId;
    }
}
