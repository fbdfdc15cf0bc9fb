/*
 * Lays out the notice with a single button, which the other part of the class connects to closing.
 */
namespace Zelk.Client.Store;

partial class AdIsNotAvailablePopup
{
    private readonly Button _cancelButton = Kit.PrimaryButton("no-video-ok");

    protected override Node Layout() => Kit.Dialog(
        title: "no-video-title",
        body: Kit.Stack(Space.Medium, Kit.Picture("store/no-video", 440), Kit.Paragraph("no-video-description")),
        buttons: [_cancelButton]);
}
