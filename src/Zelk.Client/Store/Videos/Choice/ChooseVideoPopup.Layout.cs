/*
 * Builds the dialog with the gold and ticket videos side by side. The buttons are fields because
 * the popup's Initialize attaches their presses and rests a choice that is not ready.
 */
namespace Zelk.Client.Store;

partial class ChooseVideoPopup
{
    private readonly Button _cancelButton = Kit.CloseButton();
    private readonly VideoChoice _coins = new VideoChoice("store/video-gold", "choose-video-gold").Named("gold");
    private readonly VideoChoice _tickets = new VideoChoice("store/video-tickets", LocalizationKeys.storeTicket).Named("tickets");

    protected override Node Layout() => Kit.Dialog(
        title: "choose-video-title",
        body: Kit.Stack(
            Space.Medium,
            Kit.Paragraph(LocalizationKeys.watchVideoStore),
            Kit.Line(_coins.Size.Y, Space.Medium, _coins, _tickets)),
        close: _cancelButton);
}
