/*
 * Fetches all three lists in one request and stores the answer in TournamentService, whose
 * reactive properties feed the tabs. A tab click goes through ShowTab, which records the tab and
 * listens to its property; RecordOf turns the entries into card records, and
 * InstantiateTournamentItem raises them. The tab in tournamentActiveState is shared: RecordOf
 * reads it to decide what a card shows, and the view reads it when it creates the cards.
 */
namespace Zelk.Client.Events;

/// <summary>Fetches the tournaments and turns those of the chosen tab into card records.</summary>
public sealed class TournamentLobbyController(NetworkService network, TournamentService tournaments, ILog log) : Controller
{
    public TournamentActiveState tournamentActiveState;

    public Notice<List<TournamentItemView.DataContainer>> InstantiateTournamentItem { get; } = new();

    public void Initialize()
    {
        tournamentActiveState = tournaments.TournamentActiveState;
        network.Get<GetTournamentsResponseBody>(
            RequestType.TournamentsActive, OnAnswer, log.RequestFailed("TournamentActive"));
    }

    public void OnActiveClick() =>
        ShowTab(TournamentActiveState.Active, tournaments.TournamentActiveData, list => list.activeTournaments);

    public void OnEndedClick() =>
        ShowTab(TournamentActiveState.Ended, tournaments.TournamentEndedData, list => list.endedTournaments);

    public void OnUpcomingClick() =>
        ShowTab(TournamentActiveState.Upcoming, tournaments.TournamentUpcomingData, list => list.upcomingTournaments);

    /// <summary>
    /// Stores the data of all tabs before showing one. It then brings up the running tournaments,
    /// whichever tab was chosen before.
    /// </summary>
    private void OnAnswer(GetTournamentsResponseBody answer)
    {
        tournaments.SetTournamentLobbyInfo(answer);
        tournaments.SetTournamentActiveData(answer);
        tournaments.SetTournamentEndedData(answer);
        tournaments.SetTournamentUpcomingData(answer);
        OnActiveClick();
    }

    private void ShowTab(
        TournamentActiveState tab,
        ReadOnlyReactiveProperty<GetTournamentsResponseBody?> answers,
        Func<GetTournamentItemBodyList, List<GetTournamentItemBody>?> entriesOf)
    {
        // Set before listening, because RecordOf and the lobby view read the tab while an answer
        // is handled.
        tournaments.TournamentActiveState = tournamentActiveState = tab;
        Listen(answers, answer =>
        {
            // Missing data counts as an empty list, so the notice is still raised and the view can
            // say that there are no tournaments.
            var list = answer.data ?? new GetTournamentItemBodyList();
            InstantiateTournamentItem.Raise(entriesOf(list)?.ConvertAll(entry => RecordOf(entry, list.RewardOf(entry))) ?? []);
        });
    }

    private TournamentItemView.DataContainer RecordOf(GetTournamentItemBody tournament, GetTournamentRewardsBody? reward)
    {
        // An upcoming tournament is shown as neither joined nor played, whatever the server sent:
        // joined with 3 games becomes false and 0.
        var hasStarted = tournamentActiveState != TournamentActiveState.Upcoming;
        return new TournamentItemView.DataContainer
        {
            id = tournament.id,
            name = tournament.name,
            shortInfo = tournament.shortInfo,
            longInfo = tournament.info,
            maxGames = tournament.maxGames,
            minLvl = tournament.minLvl,
            startDate = tournament.startDate,
            endDate = tournament.endDate,
            tournamentImage = tournament.logo,
            fund = reward?.fund ?? 0,
            vip = reward?.vip ?? 0,
            joined = hasStarted && tournament.joined,
            playedGames = hasStarted ? tournament.playedGames : 0,
        };
    }
}
