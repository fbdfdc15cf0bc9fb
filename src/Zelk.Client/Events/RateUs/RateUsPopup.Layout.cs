/*
 * Lays out the rating dialog with a row of stars, a rate button and a close button, all wired in
 * Initialize.
 */
namespace Zelk.Client.Events;

partial class RateUsPopup
{
    /// <summary>
    /// Position in this array is the star's index, 0 to 4.
    /// </summary>
    private readonly RateUsStarButton[] _starButtons = [new(), new(), new(), new(), new()];
    private readonly Button _rateUsButton = Kit.PrimaryButton("rate-us-rate");
    private readonly Button _closeButton = Kit.CloseButton();

    protected override Node Layout() => Kit.Dialog(
        title: "rate-us-title",
        body: Kit.Stack(
            Space.Medium,
            Kit.Picture("common/app-icon", 300),
            Kit.Paragraph("rate-us-question"),
            Kit.Box(Theme.Well, Kit.Line(176, Space.Tiny, _starButtons))),
        buttons: [_rateUsButton],
        _closeButton);
}
