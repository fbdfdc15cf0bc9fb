/*
 * Lays out the notice with a spinner, turned backwards by its negative speed, and a single button,
 * whose click Initialize ties to the restart.
 */
namespace Zelk.Client.Table;

partial class DisconnectedFromServerPopup
{
    private readonly Button _reloadButton = Kit.PrimaryButton("disconnected-reload");
    private readonly Node _loadingImg = Kit.Spinner(120, degreesPerSecond: -100);

    protected override Node Layout() => Kit.Dialog(
        title: "disconnected-title",
        body: Kit.Stack(
            Space.Medium,
            new Image("notices/no-connection"),
            Kit.Paragraph("disconnected-description"),
            _loadingImg),
        buttons: [_reloadButton]);
}
