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
        body: Kit.Stack(Space.Medium, _mainImage.Sized(490, 420), _description),
        buttons: [_earnButton, _okButton],
        close: _exitButton);
}
