/*
 * Lays out the score reset dialog with the friend's card, the score and two alternative button
 * rows. The row with No and Reset is visible from the start, and OnScoreReset swaps it for the
 * hidden row with OK.
 */
namespace Zelk.Client.Friends;

partial class NewFriendResetScorePopup
{
    private readonly PlayerCard _friend = new(FriendWidgets.PopupAvatarSide);
    private readonly Text _score = Kit.Value(Theme.Display);
    private readonly LocalizedText _description = Kit.Paragraph();
    /// <summary>
    /// Has the same height as _okButtonPanel, so the swap does not move the rest of the dialog.
    /// </summary>
    private readonly Node _resetButtonPanel = new Node().Tall(LabelButton.Height);
    private readonly Node _okButtonPanel = new Node().Tall(LabelButton.Height).Hidden();
    private readonly Button _resetButton = Kit.PrimaryButton("friends-reset");
    private readonly Button _noButton = Kit.SecondaryButton("friends-no");
    private readonly Button _okButton = Kit.PrimaryButton("friends-ok");

    protected override Node Layout() => Kit.Dialog(
        title: "friends-reset-title",
        body: Kit.Stack(
            Space.Medium,
            _friend,
            new Image(Theme.Well).Sized(560, 180).With(_score.Filling(Space.Small, 0)),
            _description.Tall(200),
            _resetButtonPanel.With(Kit.ButtonRow(_noButton, _resetButton)),
            _okButtonPanel.With(Kit.ButtonRow(_okButton))));
}
