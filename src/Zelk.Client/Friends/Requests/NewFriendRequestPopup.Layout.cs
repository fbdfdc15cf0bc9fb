/*
 * Lays out one dialog with three alternative button rows under a shared card and description. The
 * rows for an accepted, a rejected and a new request all start hidden, and Initialize reveals at
 * most one of them. The close button stands outside the rows, so the popup can be dismissed even
 * when none is shown.
 */
namespace Zelk.Client.Friends;

partial class NewFriendRequestPopup
{
    private readonly PlayerCard _user = new(FriendWidgets.PopupAvatarSide);
    private readonly LocalizedText _description = Kit.Paragraph();
    /// <summary>
    /// The three panels share one height, so the dialog keeps its size whichever of them is shown.
    /// </summary>
    private readonly Node _acceptedPanel = new Node().Tall(LabelButton.Height).Hidden();
    private readonly Node _rejectedPanel = new Node().Tall(LabelButton.Height).Hidden();
    private readonly Node _requestedPanel = new Node().Tall(LabelButton.Height).Hidden();
    private readonly Button _acceptButton = Kit.PrimaryButton("friends-accept");
    private readonly Button _rejectButton = Kit.DangerButton("friends-decline");
    private readonly Button _inviteButton = Kit.PrimaryButton("friends-visit");
    private readonly Button _okButtonAccept = Kit.SecondaryButton("friends-ok");
    private readonly Button _okButtonReject = Kit.PrimaryButton("friends-ok");
    private readonly Button _closeButton = Kit.CloseButton();

    protected override Node Layout() => Kit.Dialog(
        title: "friends-request-title",
        close: _closeButton,
        body: Kit.Stack(
            Space.Large,
            Kit.Stack(Space.Small, _user, _description),
            _acceptedPanel.With(Kit.ButtonRow(_okButtonAccept, _inviteButton)),
            _rejectedPanel.With(Kit.ButtonRow(_okButtonReject)),
            _requestedPanel.With(Kit.ButtonRow(_rejectButton, _acceptButton))));
}
