/*
 * Lays out the level-up dialog: a star with the level on it over turning rays, and below it a well
 * with the prize picture and amount, all of which Initialize fills.
 */
namespace Zelk.Client.Events;

partial class LevelUpPopup
{
    private readonly Node _shining = new Rays(degreesPerSecond: -50);
    private readonly Text _levelCount = Kit.Value(Theme.Display.In(Theme.Cream) with { Size = 150 }).Named("level");
    /// <summary>
    /// Has no picture until Initialize chooses coins or ticket by the prize's type.
    /// </summary>
    private readonly Image _prizePicture = new();
    private readonly Text _amount = Kit.Value(Theme.Display).Named("amount");
    private readonly Button _claimButton = Kit.PrimaryButton("level-up-claim");

    protected override Node Layout() => Kit.Dialog(
        title: "level-up-title",
        body: Kit.Stack(
            Space.Medium,
            new Node().Sized(560).With(
                _shining.Sized(860),
                Kit.Picture("common/star", 500),
                _levelCount.Sized(240, 200).At(0, -16)),
            Kit.Paragraph("level-up-text"),
            Kit.Box(Theme.Well, Kit.Line(150, Space.Small, _prizePicture.Sized(150), _amount.Wide(0)))),
        buttons: [_claimButton]);
}
