/*
 * Lays out the winner dialog with the cup, the place reached and both prize amounts, which
 * Initialize fills in.
 */
namespace Zelk.Client.Events;

partial class RacingWinnerPopup
{
    private readonly Text _winnerPlaceTxt = Kit.Value(Theme.Display);
    private readonly Text _winnerGoldCountTxt = Kit.Value(Theme.Title);
    /// <summary>
    /// Gold and tickets both stay in the row even when one amount is 0, as nothing hides either of
    /// them.
    /// </summary>
    private readonly Text _winnerTicketCountTxt = Kit.Value(Theme.Title);
    private readonly Button _okButton = Kit.PrimaryButton("events-claim");

    protected override Node Layout() => Kit.Dialog(
        title: LocalizationKeys.congratsText,
        body: Kit.Stack(
            Space.Small,
            Kit.Glory(new Image("events/race-cup")),
            Kit.Paragraph("racing-winner-description"),
            _winnerPlaceTxt,
            Kit.Box(Theme.Well, Kit.Line(
                100,
                2 * Space.Large,
                EventsKit.Gold(_winnerGoldCountTxt, side: 100),
                Kit.Amount("common/ticket", _winnerTicketCountTxt, side: 100)))),
        buttons: [_okButton]);
}
