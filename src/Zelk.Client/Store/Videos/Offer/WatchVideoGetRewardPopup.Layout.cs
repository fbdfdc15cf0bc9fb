/*
 * Builds the offer's dialog from controls that the other part of the class fills in and connects.
 */
namespace Zelk.Client.Store;

partial class WatchVideoGetRewardPopup
{
    private const string _coinImg = "store/video-gold";
    private const string _ticketImg = "store/video-tickets";

    /// <summary>
    /// The coin picture and the general text are starting values, which Offer replaces when the
    /// data names a known prize.
    /// </summary>
    private readonly Image _iconImg = Kit.Picture(_coinImg, 500);
    private readonly LocalizedText _description = Kit.Paragraph(LocalizationKeys.watchVideoStore);
    private readonly Button _watchButton = Kit.PrimaryButton("watch-video-button", "play");
    private readonly Button _exitButton = Kit.CloseButton();

    protected override Node Layout() => Kit.Dialog(
        title: "watch-video-title",
        body: Kit.Stack(Space.Medium, Kit.Glory(_iconImg, 520), _description),
        buttons: [_watchButton],
        close: _exitButton);
}
