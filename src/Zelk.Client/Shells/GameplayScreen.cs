/*
 * Lays out an empty screen, which Initialize makes active without any data.
 */
namespace Zelk.Client.Table;

public sealed class GameplayScreen : BaseScreen
{
    public void Initialize() => Active = true;

    protected override Node Layout() => new();
}
