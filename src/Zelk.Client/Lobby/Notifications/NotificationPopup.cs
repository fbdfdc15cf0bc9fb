/*
 * Shows one notification and offers the single action that fits it. Initialize binds every button
 * to the user id from the data, then asks ModeOf which button and text to use. The clicks go to
 * the controller, which closes the popup and talks to the server. On showing, the dialog slides in
 * from one side, and on hiding it leaves by the other.
 */
namespace Zelk.Client.Lobby;

/// <summary>One notification of the older friend road: a request, a new friend to invite, or an invitation to play.</summary>
public sealed partial class NotificationPopup(NotificationPopupController controller, FriendGameService friendGameService)
    : BasePopup
{
    /// <summary>
    /// Values looked for in dataFriend; other values in that list are ignored.
    /// </summary>
    private const int FriendRequestType = 1;
    private const int NewFriendType = 2;
    private const float OutsideX = 1620;

    /// <summary>
    /// Data that is null or of another type becomes an empty container: the user id is 0, no action
    /// button appears and only closing is left.
    /// </summary>
    public override void Initialize(IViewDataContainer? data)
    {
        var notification = data as DataContainer ?? new();
        var userId = notification.userId;
        friendGameService.SetFriendId(userId);
        _acceptButton.ClickedOnce(() => controller.OnAccept(userId));
        _inviteButton.ClickedOnce(() => controller.OnInvite(userId));
        _playButton.ClickedOnce(() => controller.OnPlay(userId));
        _closeButton.Clicked += () =>
        {
            controller.OnCancel(userId);
            controller.Close();
        };
        // The pattern also tests for null, so a notification without a known mode leaves name,
        // text and avatar unset.
        if (ModeOf(notification) is var (button, descriptionKey))
        {
            button.Active = true;
            _description.SetLocalizationKey(descriptionKey);
            _name.Value = notification.fullName;
            _avatar.Show(notification.avatarUrl);
        }
    }

    public override void DeInitialize() => controller.DeInitialize();

    /// <summary>
    /// Moves from -1620 to 0, while hide goes on to +1620, so the dialog crosses the screen in one
    /// direction.
    /// </summary>
    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => _container.MoveXTo(0, showHideDuration, Ease.OutSine).Finished, afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) =>
        Between(beforeHide, () => _container.MoveXTo(OutsideX, showHideDuration, Ease.InOutSine).Finished, afterHide);

    /// <summary>
    /// Any entry in dataPlay wins over dataFriend. Otherwise the last known type decides: [1, 2]
    /// gives the invite button, and [2, 1, 5] gives accept, because 5 is skipped. A missing list or
    /// one without a known type gives null.
    /// </summary>
    private (Button Button, string DescriptionKey)? ModeOf(DataContainer notification) => notification.dataPlay is [_, ..]
        ? (_playButton, LocalizationKeys.userInvitesToPlay)
        : notification.dataFriend?.FindLast(type => type is FriendRequestType or NewFriendType) switch
        {
            FriendRequestType => (_acceptButton, LocalizationKeys.userWantsToBeYourFriend),
            NewFriendType => (_inviteButton, LocalizationKeys.userIsYourBuddyNow),
            _ => null,
        };

    /// <summary>One of the two lists is filled, with the type of this popup's own entry.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public string? fullName;
        public string? avatarUrl;
        public int userId;
        public List<int>? dataPlay;
        public List<int>? dataFriend;
    }
}
