/*
 * Shows one DataContainer as a friend or as a request and passes its clicks to the row's own
 * controller. The row destroys itself when the controller raises DestroyItem, and OnDestroy then
 * shuts the controller down.
 */
namespace Zelk.Client.Friends;

/// <summary>A row of the older list: a friend to play with, or a request to accept.</summary>
public sealed partial class FriendListPopupItemView(FriendListPopupItemController controller, AvatarImageView avatarImageView)
    : FriendRow
{
    public void Initialize(DataContainer data, bool isRequest)
    {
        (_name.Value, _date.Value) = (data.fullName, data.date);
        (_acceptButton.Active, _playButton.Active) = (isRequest, !isRequest);
        _avatarImageView.DownloadAvatarByURL(data.avatarURL);
        // Both handlers are attached for either kind of row, but only the active button can be
        // pressed.
        _playButton.ClickedOnce(() => controller.InitializeOnPlay(data));
        _acceptButton.ClickedOnce(() => controller.InitializeOnAccept(data));
        controller.DestroyItem.Subscribe(this, Destroy);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    public sealed class DataContainer : IViewDataContainer
    {
        public string? avatarURL;
        public string? date;
        public string? fullName;
        public int userId;
        public int inviterId;
    }
}
