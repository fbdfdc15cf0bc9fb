namespace Zelk.Client.Table;

partial class DisconnectedFromServerPopup
{
    private readonly Button _reloadButton = Kit.PrimaryButton("disconnected-reload");

    protected override Node Layout() => Kit.Dialog(
        title: "disconnected-title",
        body: Kit.Stack(
            Space.Medium,
            new Image("notices/no-connection"),
            Kit.Paragraph("disconnected-description"),
            Kit.Spinner(120, SpinnerDegreesPerSecond)),
        buttons: [_reloadButton]);
}
