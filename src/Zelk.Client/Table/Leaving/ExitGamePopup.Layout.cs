/*
 * Builds the question inside _dialog, a node of its own, so that Initialize can lower it over the
 * settings without moving the popup itself.
 */
namespace Zelk.Client.Table;

partial class ExitGamePopup
{
    private readonly Button _yesButton = Kit.DangerButton("exit-game-yes");
    private readonly Button _noButton = Kit.PrimaryButton("exit-game-no");

    private readonly Node _dialog = new();

    protected override Node Layout() => _dialog.With(Kit.Dialog(
        title: "exit-game-title",
        body: Kit.Stack(Space.Medium, new Image("notices/door"), Kit.Paragraph("exit-game-question")),
        buttons: [_noButton, _yesButton]));
}
