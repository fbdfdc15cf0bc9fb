namespace Zelk.Client.Friends;

/// <summary>Says that a request cannot be accepted because the friend list is full.</summary>
public sealed class FriendLimitReachedPopup(FriendLimitReachedPopupController controller)
    : FriendPopup<FriendLimitReachedPopupController>(controller)
{
    private readonly Button _exitButton = Kit.PrimaryButton("friends-ok");

    public override void Initialize(IViewDataContainer? data) => _exitButton.Clicked += Controller.Close;

    protected override Node Layout() => Kit.Dialog(
        title: "friends-limit-title",
        body: Kit.Stack(Space.Small, Kit.Picture("friends/together", 600, 480), Kit.Paragraph("friends-limit-description")),
        buttons: [_exitButton]);
}
