namespace Zelk.Client.Table;

/// <summary>The panel kind that the table hides along with its other menus. The opponent's seat itself opens the user panel.</summary>
public sealed class OpponentMenuPanel(OpponentMenuPanelController controller) : ScalingPanel
{
    private readonly Button _closeButton = Kit.CloseButton();

    public override void Initialize(IViewDataContainer? data) => _closeButton.Clicked += controller.OnClose;

    protected override Node Layout() => Kit.Dialog(title: "result-opponent", body: new VipAvatarView(side: 320), close: _closeButton);
}
