/*
 * Loads a tournament's list entry, scoreboard and details with three independent requests and
 * reports the answers through notices. Plain values such as title, remaining and minLvl are
 * written to fields first, and a notice then tells the view to read them. The stored scoreboard is
 * turned into player rows and prize rows. The controller also holds the chosen tab and the join
 * state, and sends the join request. Subscribers must be in place before Initialize, or they can
 * miss an answer.
 */
namespace Zelk.Client.Events;

/// <summary>Gathers what the server knows about the selected tournament, and joins it.</summary>
public sealed class TournamentStatisticsController(
    SoundManager sound,
    NetworkService network,
    PopupsManager popups,
    UserService user,
    TournamentService tournaments,
    ScreenManager screens,
    TimeProvider clock,
    ILog log) : Controller
{
    public string? gamesPlayed;
    public long remaining;
    public string? title;
    public bool vipStatus;
    public int minLvl;

    private readonly ReactiveProperty<TournamentTabState> _state = new(TournamentTabState.Scoreboard);
    private List<TournamentScoreboardView.DataContainer> _updateListDataScoreboard = [];

    public ReadOnlyReactiveProperty<TournamentTabState> State => _state;

    /// <summary>
    /// Copied from the service by Initialize and set to CanPlay after a successful join. It raises
    /// nothing itself, so JoinTournamentSuccessful tells the view to look again.
    /// </summary>
    public TournamentJoinState JoinState { get; private set; }

    public GetTournamentInfoResponseBody? InfoResponse { get; private set; }

    public Notice SetRemaining { get; } = new();

    public Notice JoinTournamentSuccessful { get; } = new();

    public Notice MakePlayButtonInteractableFalse { get; } = new();

    public Notice MakeTabButtonsInteractableTrue { get; } = new();

    public Notice<string?> SetTournamentLogo { get; } = new();

    public Notice<List<TournamentScoreboardView.DataContainer>, PrizeTable> InstantiateScoreboardItem { get; } = new();

    public Notice<List<TournamentScoreboardView.DataContainer>> InstantiateRewardItem { get; } = new();

    public void Initialize()
    {
        // Kept in a local, so the list answer is searched for the tournament selected now, even if
        // the selection changes before it arrives.
        var id = tournaments.tournamentId;
        JoinState = tournaments.TournamentJoinState;
        network.Get<GetTournamentsResponseBody>(RequestType.TournamentsActive, answer => OnList(answer.data ?? new(), id));
        tournaments.FetchScoreboard(network, log, OnScoreboard);
        network.GetQuery<GetTournamentInfoResponseBody>(RequestType.TournamentInfo, $"?id={id}&lang={user.Language}", OnInfo);
    }

    public void JoinTournament()
    {
        var wish = new GetTournamentJoinRequestBody { tournamentId = tournaments.tournamentId };
        network.Post<GetTournamentJoinResponseBody>(RequestType.TournamentJoin, wish, OnJoined);

        void OnJoined(GetTournamentJoinResponseBody answer)
        {
            JoinState = TournamentJoinState.CanPlay;
            JoinTournamentSuccessful.Raise();
        }
    }

    public void ShowVipPopup()
    {
        if (user.VipStatus)
            popups.ShowPopup<TournamentVipPointsPopup>();
    }

    public void OpenTournamentLobby() => screens.OpenTournamentLobby();

    public void RemoveScoreboardItems() => _updateListDataScoreboard = [];

    public void ScoreboardButtonHandler() => Choose(TournamentTabState.Scoreboard);

    public void InfoButtonHandler() => Choose(TournamentTabState.Info);

    public void RewardsButtonHandler() => Choose(TournamentTabState.Rewards);

    private void Choose(TournamentTabState tab)
    {
        // The sound must be decided before the value is set, since afterwards the two would be
        // equal and no swipe would be heard.
        if (_state.Value != tab)
            sound.PlaySFX(SoundType.Swipe);
        _state.Value = tab;
    }

    private void OnList(GetTournamentItemBodyList list, int id)
    {
        var active = list.activeTournaments?.FindLast(entry => entry.id == id);
        if (active is not null)
        {
            // Written only for an active tournament. For one found just among the ended, remaining
            // keeps its initial 0, which the view shows as over.
            remaining = clock.SecondsUntil(active.endDate);
            vipStatus = list.RewardOf(active) is { vip: not 0 };
        }

        // An ended entry is preferred to an active one with the same id. With neither, title and
        // games stay null, but the notice below still goes out.
        if ((list.endedTournaments?.FindLast(entry => entry.id == id) ?? active) is { } tournament)
            (title, gamesPlayed) = (tournament.name, $"{tournament.playedGames} / {tournament.maxGames}");
        SetRemaining.Raise();
    }

    private void OnInfo(GetTournamentInfoResponseBody answer)
    {
        if (answer.data is not { } info)
            return;

        (InfoResponse, minLvl) = (answer, info.minLvl);
        // The view answers this by reading InfoResponse and minLvl, so both are assigned first.
        SetTournamentLogo.Raise(info.logo);
        // A default end date counts as no date; it would otherwise lie far in the past and take
        // the play button away.
        if (info.endDate != default && clock.SecondsUntil(info.endDate) < 0)
            MakePlayButtonInteractableFalse.Raise();
    }

    private void OnScoreboard(GetTournamentLeaderboardResponseBody answer)
    {
        // The stored scoreboard is what the statistics of the tournament shown now rebuild from.
        if (IsDeInitialized)
            return;

        tournaments.SetTournamentScoreboardInfo(answer);
        Listen(tournaments.TournamentLeaderboardData, stored => BuildRows(stored.data ?? new()));
        MakeTabButtonsInteractableTrue.Raise();
    }

    private void BuildRows(GetTournamentLeaderboardItemBody scoreboard)
    {
        var rules = scoreboard.config?.prizes ?? [];
        // These rows leave min and max at 0, and the prize rows below leave userId and position at
        // 0: the two kinds share one record type.
        _updateListDataScoreboard = scoreboard.leaderboard?.ConvertAll(entry => new TournamentScoreboardView.DataContainer
        {
            maxGames = scoreboard.maxGames,
            userId = entry.userId,
            position = entry.position,
            username = entry.username,
            score = entry.score,
            playedGames = entry.playedGames,
            vip = entry.vip,
        }) ?? [];
        var prizes = new PrizeTable(rules.Select(rule => new PrizeRange(rule.min, rule.max, rule.amount)));
        InstantiateScoreboardItem.Raise(_updateListDataScoreboard, prizes);
        InstantiateRewardItem.Raise(rules.ConvertAll(rule => new TournamentScoreboardView.DataContainer
        {
            min = rule.min,
            max = rule.max,
            amount = rule.amount,
            xp = rule.xp,
            vip = rule.vip,
        }));
    }
}
