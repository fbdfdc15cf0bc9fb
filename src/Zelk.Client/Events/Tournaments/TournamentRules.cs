/*
 * Shares the countdown's day prefix, the lookup of a tournament's reward and the scoreboard
 * request among the code of the tournament screens.
 */
namespace Zelk.Client.Events;

/// <summary>What the views of the tournament screen do alike.</summary>
internal static class TournamentRules
{
    public const string NoTimeLeft = "00:00:00:00";

    /// <summary>
    /// The limit is exclusive: 86,399 seconds get the prefix "00:", 86,400 get none.
    /// </summary>
    private const int SecondsInDay = 86_400;

    /// <summary>A countdown that starts below a day shows its days as "00".</summary>
    public static void StartWithDays(this CountdownText text, long seconds) =>
        text.Start(seconds, seconds < SecondsInDay ? "00:" : "");

    /// <summary>
    /// If several rewards carry the tournament's templateId, the last one wins; a missing list or
    /// no match gives null.
    /// </summary>
    public static GetTournamentRewardsBody? RewardOf(this GetTournamentItemBodyList list, GetTournamentItemBody tournament) =>
        list.tournamentRewards?.FindLast(reward => reward.templateId == tournament.templateId);

    public static void FetchScoreboard(
        this TournamentService tournaments,
        NetworkService network,
        ILog log,
        Action<GetTournamentLeaderboardResponseBody> onSuccess,
        Action? onFailure = null)
    {
        network.GetQuery(RequestType.TournamentLeaderboard, $"?tournamentId={tournaments.tournamentId}", onSuccess, Fail);

        // Logs first, then calls onFailure if the caller gave one.
        void Fail(int status, string reason)
        {
            log.RequestFailed("Leaderboard")(status, reason);
            onFailure?.Invoke();
        }
    }
}
