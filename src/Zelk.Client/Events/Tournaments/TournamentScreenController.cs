/*
 * Works out where the player stands with a tournament and brings the statistics back on request.
 * UpdateScoreboardData fetches the scoreboard, and Reopen stores the answer, raises UpdData and
 * looks for the player's own entry. That entry decides between opening the statistics and raising
 * ScoreboardMissing.
 */
namespace Zelk.Client.Events;

/// <summary>Leaves the tournament screen, and finds the player's place in a tournament again after a game.</summary>
public sealed class TournamentScreenController(
    ScreenManager screens,
    NetworkService network,
    UserService user,
    TournamentService tournaments,
    PanelsManager panels,
    InputService input,
    ILog log) : Controller
{
    public Notice<GetTournamentLeaderboardResponseBody> UpdData { get; } = new();

    /// <summary>The statistics cannot be reopened, and the screen would be left with no way home.</summary>
    public Notice ScoreboardMissing { get; } = new();

    public void Initialize()
    {
        Keep(input.Subscribe(OnAndroidBackButtonClick));
        panels.HidePanel(PanelsManager.Panels.UserPanel);
    }

    public void CloseTournamentScreen() => screens.TournamentToLobbyTransition();

    public void OnAndroidBackButtonClick()
    {
        // A press while another screen is current is ignored.
        if (screens.CurrentScreenState == ScreenState.Tournament)
            CloseTournamentScreen();
    }

    public void OpenTournamentLobby() => screens.OpenTournamentLobby();

    public static void CheckTournamentsData()
    {
    }

    /// <summary>
    /// The tests run in order, so the level comes first: level 3 with minLvl 5 gives LevelIsDown
    /// even to a player who has joined. At a sufficient level, a joined player with 5 of 5 games
    /// gets Completed, and with 4 of 5 CanPlay.
    /// </summary>
    public void GetTournamentState(bool isJoined, int minLvl, int maxGames, int playedGames) =>
        tournaments.TournamentJoinState = user.Level.Value < minLvl ? TournamentJoinState.LevelIsDown
            : !isJoined ? TournamentJoinState.CanJoin
            : maxGames == playedGames ? TournamentJoinState.Completed
            : TournamentJoinState.CanPlay;

    public void UpdateScoreboardData() => tournaments.FetchScoreboard(network, log, Reopen, ScoreboardMissing.Raise);

    private void Reopen(GetTournamentLeaderboardResponseBody answer)
    {
        // Stored before the statistics reopen, so that TournamentLeaderboardData already holds
        // this answer by then.
        tournaments.SetTournamentScoreboardInfo(answer);
        UpdData.Raise(answer);
        // Null data, a null leaderboard and a list without the player's entry all lead to
        // ScoreboardMissing.
        if (answer.data is { } scoreboard && scoreboard.leaderboard?.FindLast(entry => entry.userId == user.UserId) is { } own)
            screens.OpenTournamentStatistics(isJoined: true, minLvl: 0, scoreboard.maxGames, own.playedGames);
        else
            ScoreboardMissing.Raise();
    }
}
