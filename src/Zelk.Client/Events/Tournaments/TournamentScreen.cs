namespace Zelk.Client.Events;

public sealed class TournamentScreen : BaseScreen
{
    public void Initialize() => Active = true;

    public void BackToStatistics() => Active = true;

    public void OpenStatistics(bool isJoined, int minLvl, int maxGames, int playedGames) => Active = true;

    protected override Node Layout() => new();
}
