/*
 * Lays out an empty screen, with two public nodes kept outside that layout.
 */
namespace Zelk.Client.Lobby;

public sealed class LobbyScreen : BaseScreen
{
    public readonly Node _redMarkOnDailyButton = new();

    public Node Content { get; } = new();

    public void Initialize() => Active = true;

    protected override Node Layout() => new();
}
