/*
 * Wires two buttons to the controller: closing leads to the lobby, earning goes on from there to
 * the store tab. Picture and text are fixed in Layout, so Initialize has only the clicks to
 * connect, and DeInitialize passes straight on to the controller.
 */
namespace Zelk.Client.Store;

/// <summary>The simpler popup for missing tickets, which takes no data and always leaves the table.</summary>
public sealed class NotEnoughTicketsPopup(NotEnoughTicketsPopupController controller) : ScalingPopup
{
    private readonly Button _earnButton = Kit.PrimaryButton("not-enough-earn", "cart");
    private readonly Button _exitButton = Kit.CloseButton();

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        _earnButton.Clicked += controller.Earn;
        _exitButton.Clicked += controller.Close;
    }

    public override void DeInitialize() => controller.DeInitialize();

    protected override Node Layout() => Kit.Dialog(
        title: "not-enough-title",
        body: Kit.Stack(Space.Medium, Kit.Picture("rewards/no-tickets", 490, 420), Kit.Paragraph("pop-up-no-ticket")),
        buttons: [_earnButton],
        close: _exitButton);
}
