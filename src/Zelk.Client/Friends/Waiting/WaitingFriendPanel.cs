namespace Zelk.Client.Friends;

/// <summary>Stands over the table while the player waits for the friend to join a single game.</summary>
public sealed partial class WaitingFriendPanel(WaitingFriendPanelController controller, AvatarImageView avatarImageView)
    : FriendWaitingPanel
{
    public override void Initialize(IViewDataContainer? data)
    {
        _cancel.ClickedOnce(controller.OnCancel);
        controller.SetAvatar.Subscribe(this, _avatarImageView.DownloadAvatarByURL);
        controller.SetName.Subscribe(this, SetName);
        controller.Initialize((data as DataContainer)?.friendId ?? 0);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void SetName(string? name) => _name.Value = name;

    public sealed class DataContainer : IViewDataContainer
    {
        public string? roomType;
        public int friendId;
    }
}
