/*
 * Lays out two dialogs in the same place: one that lists the losses, and one that asks for the
 * final confirmation. The second starts at scale 0, and ShowSecondPage swaps their scales. Each
 * has its own cancel button, since a button can stand in one dialog at a time.
 */
namespace Zelk.Client.Lobby;

partial class DeleteAccountPopup
{
    private const float BoxSide = 96;

    private readonly Node _firstPopup = new();
    private readonly Node _secondPopup = new Node().Scaled(0);
    private readonly Button _buttonNext = Kit.DangerButton(LocalizationKeys._deleteNext);
    private readonly Button _buttonCancel = Kit.SecondaryButton("account-cancel");
    private readonly Button _buttonDelete = Kit.DangerButton(LocalizationKeys._deleteDelete);
    private readonly Button _buttonCancelInDelete = Kit.SecondaryButton("account-cancel");
    /// <summary>
    /// Lies on the delete button as long as the box is not ticked; AllowDeletion switches the two
    /// in opposite ways.
    /// </summary>
    private readonly Node _nonInteractableImg = Kit.Icon("lock", 56);
    private readonly Toggle _sureToggle = new Toggle(
        onLook: TickBox(Theme.ChosenTile).With(Kit.Icon("check", 64)),
        offLook: TickBox(Theme.Paper)).Named("sure");

    /// <summary>
    /// The sentence is a child of the toggle and starts at 176, which leaves 80 for the gaps around
    /// the 96 wide tick box.
    /// </summary>
    protected override Node Layout() => new Node().With(
        _firstPopup.With(Kit.Dialog(
            title: "delete-account-title",
            body: Kit.Stack(Space.Medium, avatar.WithSide(320, showsLevel: true), Kit.Paragraph("delete-account-losses")),
            buttons: [_buttonCancel, _buttonNext])),
        _secondPopup.With(Kit.Dialog(
            title: "delete-account-title",
            body: Kit.Stack(
                Space.Medium,
                Kit.Icon("warning", 220, Theme.Gold),
                Kit.Paragraph("delete-account-warning"),
                new Image(Theme.Well).Tall(200).With(
                    _sureToggle.With(Kit.Paragraph("delete-account-sure", Theme.Strong.Left).Filling(176, 0, Space.Small, 0)))),
            buttons: [_buttonCancelInDelete, _buttonDelete.With(_nonInteractableImg.Docked(Anchor.Left, Space.Medium, 5))])));

    private static Image TickBox(Plate look) => new Image(look).Sized(BoxSide).Docked(Anchor.Left, x: Space.Medium);
}
