namespace Zelk.Client.Table;

/// <summary>The opponent's menu, which the table hides along with its others. A seat opens the user panel instead.</summary>
public sealed class OpponentMenuPanel(OpponentMenuPanelController controller) : ScalingPanel
{
    private readonly Button _closeButton = Kit.CloseButton();

    public override void Initialize(IViewDataContainer? data) => _closeButton.Clicked += controller.OnClose;

    protected override Node Layout() =>
        Kit.Dialog(title: "result-opponent", body: new VipAvatarView(side: 320), close: _closeButton);
}
