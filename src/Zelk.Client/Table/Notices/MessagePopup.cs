namespace Zelk.Client.Table;

/// <summary>Shows a plain text until the player confirms it.</summary>
public sealed class MessagePopup(MessagePopupController controller) : ScalingPopup
{
    private readonly Text _message = Kit.Value(Theme.Body.Wrapping);
    private readonly Button _okButton = Kit.PrimaryButton("notice-ok");

    public override void Initialize(IViewDataContainer? data)
    {
        _message.Value = (data as DataContainer)?.message;
        _okButton.Clicked += controller.OnClose;
    }

    protected override Node Layout() => Kit.Dialog(title: "notice-title", body: _message, buttons: [_okButton]);

    public sealed class DataContainer : IViewDataContainer
    {
        public string? message;
    }
}
