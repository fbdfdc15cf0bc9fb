/*
 * Lays out an empty screen and adds nothing else to its base.
 */
namespace Zelk.Client.Lobby;

public sealed class LoadingScreen : BaseScreen
{
    protected override Node Layout() => new();
}
