/*
 * Keeps the chosen board and fetches its ranking. The tab handlers lead to Choose, which publishes
 * the tab, then sends a numbered request; the answer to the latest one goes to
 * OnLeaderboardSuccess, which raises the notices for the panel. The tab is also written to
 * UserService, where the rows read it for their colours.
 */
namespace Zelk.Client.Events;

/// <summary>Fetches the board of the chosen tab.</summary>
public sealed class LeaderboardPanelController(
    NetworkService network, UserService user, PanelsManager panels, SoundManager sound, InputService input, ILog log) : Controller
{
    private readonly ReactiveProperty<LeaderboardTabState> _state = new(LeaderboardTabState.monthly);
    /// <summary>
    /// The number of the latest request, by which late answers are told apart.
    /// </summary>
    private int _requests;

    public ReadOnlyReactiveProperty<LeaderboardTabState> State => _state;

    public Notice<bool> IsInLeaderboard { get; } = new();

    /// <summary>The rows, their prizes and the player's own place, which is 0 for a player who is not on the board.</summary>
    public Notice<List<LeaderboardPanel.DataContainer>, PrizeTable, int> UpdateFirstPlacesData { get; } = new();

    public void Initialize()
    {
        Keep(input.Subscribe(OnBackButton));
        // The state already starts as monthly, so opening the panel fetches the board without the
        // swipe sound.
        MonthlyButtonHandler();
    }

    public void WeeklyButtonHandler() => Choose(LeaderboardTabState.weekly);

    public void MonthlyButtonHandler() => Choose(LeaderboardTabState.monthly);

    public void GlobalButtonHandler() => Choose(LeaderboardTabState.global);

    public void HidePanel() => panels.HidePanel(PanelsManager.Panels.LeaderboardPanel);

    public void OnLeaderboardSuccess(LeaderboardResponse answer)
    {
        if (answer.data is not { } board)
            return;

        // Raised before the rows are looked at, so the invitation to join is right even when the
        // answer has no list.
        IsInLeaderboard.Raise(board.isInLeaderboard);
        if (board.leaderboard?.ConvertAll(RecordOf) is not { } records)
            return;

        // Missing rewards give an empty table, which makes the rows hide their prize column.
        var ranges = board.leaderboardRewards?.rewards ?? [];
        var prizes = new PrizeTable(ranges.Select(range => new PrizeRange(range.min, range.max, range.amount)));
        UpdateFirstPlacesData.Raise(records, prizes, records.FindLast(record => record.userId == user.UserId)?.position ?? 0);
    }

    public void OnLeaderboardFail(int status, string reason) => log.RequestFailed("Leaderboard")(status, reason);

    /// <summary>
    /// An entry without user data still gets a row, with level 0, user id 0 and no name.
    /// </summary>
    private static LeaderboardPanel.DataContainer RecordOf(Leaderboard entry) => new()
    {
        score = entry.score,
        position = entry.position,
        level = entry.userData?.level ?? 0,
        userId = entry.userData?.userId ?? 0,
        userName = entry.userData?.username,
        avatarURL = entry.userData?.avatarURL,
        vip = entry.userData?.vip ?? false,
    };

    private void Choose(LeaderboardTabState tab)
    {
        if (_state.Value != tab)
            sound.PlaySFX(SoundType.Swipe);
        // The assignment runs from right to left, so listeners to State are called before the
        // user's copy changes. They should use the tab that they are given.
        user.LeaderboardTabState.Value = _state.Value = tab;

        // Each call keeps its own number. If weekly is request 2 and global request 3, a weekly
        // answer that comes after the switch finds _requests at 3 and is dropped, so it cannot
        // fill the global board.
        var request = ++_requests;
        network.GetQuery<LeaderboardResponse>(
            RequestType.GetLeaderboard, $"?leaderboardType={tab}", UnlessOutdated, OnLeaderboardFail);

        void UnlessOutdated(LeaderboardResponse answer)
        {
            if (request == _requests)
                OnLeaderboardSuccess(answer);
        }
    }

    private void OnBackButton()
    {
        if (panels._currentPanel is LeaderboardPanel)
            HidePanel();
    }
}
