/*
 * Stores the chosen id in the shared TournamentService before opening the statistics screen,
 * because OpenTournamentStatistics is not given the id among its arguments.
 */
namespace Zelk.Client.Events;

/// <summary>Selects a card's tournament and opens its statistics.</summary>
public sealed class TournamentItemController(ScreenManager screens, TournamentService tournaments) : Controller
{
    public int currentTournamentId;

    public void VisitTournament(bool isJoined, int tournamentId, int minLvl, int maxGames, int playedGames)
    {
        tournaments.tournamentId = currentTournamentId = tournamentId;
        screens.OpenTournamentStatistics(isJoined, minLvl, maxGames, playedGames);
    }
}
