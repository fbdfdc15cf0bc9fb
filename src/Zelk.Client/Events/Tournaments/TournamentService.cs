/*
 * Keeps the tournament choices and the latest server answers in one place. Each setter replaces
 * the value of a private reactive property, and a read-only property of the same content lets
 * others follow it without being able to write. The selected id and the two states are plain
 * fields instead, so changing them notifies nobody.
 */
namespace Zelk.Client.Events;

/// <summary>What the tournament views, the table and the screen manager share about tournaments.</summary>
public sealed class TournamentService
{
    /// <summary>The selected tournament, or 0. Searches name it, and a game returns to it.</summary>
    public int tournamentId;

    /// <summary>
    /// Computed by TournamentScreenController.GetTournamentState. Until that has run it reads
    /// LevelIsDown, the enum's first value.
    /// </summary>
    public TournamentJoinState TournamentJoinState;
    public TournamentActiveState TournamentActiveState;

    /// <summary>
    /// Null until the first answer is set, as are the four below, so a reader must expect null.
    /// </summary>
    private readonly ReactiveProperty<GetTournamentsResponseBody?> _lobbyData = new();
    private readonly ReactiveProperty<GetTournamentsResponseBody?> _activeData = new();
    private readonly ReactiveProperty<GetTournamentsResponseBody?> _endedData = new();
    private readonly ReactiveProperty<GetTournamentsResponseBody?> _upcomingData = new();
    /// <summary>
    /// Backs both TournamentLeaderboardData and TournamentRewardsData, so a single new scoreboard
    /// reaches the followers of either.
    /// </summary>
    private readonly ReactiveProperty<GetTournamentLeaderboardResponseBody?> _leaderboardData = new();

    public ReadOnlyReactiveProperty<GetTournamentsResponseBody?> TournamentLobbyData => _lobbyData;

    public ReadOnlyReactiveProperty<GetTournamentsResponseBody?> TournamentActiveData => _activeData;

    public ReadOnlyReactiveProperty<GetTournamentsResponseBody?> TournamentEndedData => _endedData;

    public ReadOnlyReactiveProperty<GetTournamentsResponseBody?> TournamentUpcomingData => _upcomingData;

    public ReadOnlyReactiveProperty<GetTournamentLeaderboardResponseBody?> TournamentLeaderboardData => _leaderboardData;

    /// <summary>The prizes arrive with the scoreboard.</summary>
    public ReadOnlyReactiveProperty<GetTournamentLeaderboardResponseBody?> TournamentRewardsData => _leaderboardData;

    public void SetTournamentLobbyInfo(GetTournamentsResponseBody answer) => _lobbyData.Value = answer;

    public void SetTournamentActiveData(GetTournamentsResponseBody answer) => _activeData.Value = answer;

    public void SetTournamentEndedData(GetTournamentsResponseBody answer) => _endedData.Value = answer;

    public void SetTournamentUpcomingData(GetTournamentsResponseBody answer) => _upcomingData.Value = answer;

    public void SetTournamentScoreboardInfo(GetTournamentLeaderboardResponseBody answer) => _leaderboardData.Value = answer;
}
