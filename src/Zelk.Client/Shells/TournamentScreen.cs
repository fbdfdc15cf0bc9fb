/*
 * Lays out an empty screen; its public methods reassign Name, and the statistics arguments go
 * unread.
 */
namespace Zelk.Client.Events;

public sealed class TournamentScreen : BaseScreen
{
    public void Initialize() => Name = Name;

    public void BackToStatistics() => Name = Name;

    public void OpenStatistics(bool isJoined, int minLvl, int maxGames, int playedGames) => Name = Name;

    protected override Node Layout() => new();
}
