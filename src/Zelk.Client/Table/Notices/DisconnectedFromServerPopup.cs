namespace Zelk.Client.Table;

/// <summary>Stays up while the connection is lost, and offers to start afresh.</summary>
public sealed partial class DisconnectedFromServerPopup(DisconnectedFromServerPopupController controller) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => _reloadButton.Clicked += controller.OnReconnect;

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        Scale = Vector2.One;
        return Between(beforeShow, () => Wait(showHideDuration), afterShow);
    }
}
