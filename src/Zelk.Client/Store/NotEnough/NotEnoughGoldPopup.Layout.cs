/*
 * Stacks the picture and text for the missing currency above two buttons, and leaves picture, text
 * and visibility to Initialize. Both buttons have a place in the stack, but Initialize activates
 * just one: OK at the table, earn elsewhere.
 */
namespace Zelk.Client.Store;

partial class NotEnoughGoldPopup
{
    private readonly Image _mainImage = new();
    private readonly LocalizedText _description = Kit.Paragraph();
    private readonly Button _earnButton = Kit.PrimaryButton("not-enough-earn", "cart");
    private readonly Button _okButton = Kit.PrimaryButton("not-enough-ok");
    private readonly Button _exitButton = Kit.CloseButton();

    protected override Node Layout() => Kit.Dialog(
        title: "not-enough-title",
        body: Kit.Stack(
            Space.Large,
            Kit.Stack(Space.Medium, _mainImage.Sized(490, 420), _description),
            _earnButton.Wide(640),
            _okButton.Wide(640)),
        close: _exitButton);
}
