namespace Zelk.Client.Table;

/// <summary>Tells that the server has refused a game for a reason of its own.</summary>
public sealed class ServerDoesntWorkPopup(ServerDoesntWorkPopupController controller) : ScalingPopup
{
    private readonly Button _okButton = Kit.PrimaryButton("notice-ok");

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data) => _okButton.Clicked += controller.OnClose;

    protected override Node Layout() => Kit.Dialog(
        title: "server-refusal-title",
        body: Kit.Stack(Space.Medium, new Image("notices/server-trouble"), Kit.Paragraph("server-refusal-description")),
        buttons: [_okButton]);
}
