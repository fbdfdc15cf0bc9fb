/*
 * Lays out one dialog for both uses of the popup: Initialize swaps the text of _question for a
 * server change, while title and buttons stay the same.
 */
namespace Zelk.Client.Lobby;

partial class LogOutPopup
{
    private readonly LocalizedText _question = Kit.Paragraph("log-out-question");
    private readonly Button _logOutButton = Kit.DangerButton("log-out");
    private readonly Button _cancelButton = Kit.SecondaryButton("account-cancel");
    private readonly Button _exitButton = Kit.CloseButton();

    protected override Node Layout() => Kit.Dialog(
        title: "log-out-title",
        body: Kit.Stack(Space.Medium, avatar.WithSide(320, showsLevel: true), _question),
        buttons: [_cancelButton, _logOutButton],
        _exitButton);
}
