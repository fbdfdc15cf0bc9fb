using Panels = Zelk.Client.Framework.PanelsManager.Panels;

namespace Zelk.Client.Friends;

/// <summary>What both waits for a friend share: clearing the view of the table, and cancelling the search.</summary>
public abstract class FriendWaitingController(
    NetworkService networkService, PanelsManager panelsManager, UserService userService, GamePlayService gamePlayService)
    : Controller
{
    /// <summary>How long a cancellation may stay unanswered before the client starts over to learn where the player is.</summary>
    private const float CancelPatience = 10;

    private static readonly Panels[] LobbyPanels =
    [
        Panels.NewFriendListPanel,
        Panels.NewFriendBattlePanel,
        Panels.LeaderboardPanel,
        Panels.DailyPanel,
        Panels.SettingsPanel,
        Panels.RacingPanel,
        Panels.RulesPanel,
        Panels.FriendListPanel,
    ];

    private IDisposable? _cancelAnswers;
    private Sequence? _cancelTimeout;

    protected NetworkService Network => networkService;

    protected PanelsManager PanelsManager => panelsManager;

    protected UserService User => userService;

    protected bool IsCancelling => _cancelTimeout is { IsRunning: true };

    public void CancelSearch()
    {
        networkService.CancelSearch(userService, gamePlayService);
        _cancelTimeout?.Stop();
        _cancelTimeout = After(CancelPatience, networkService.ReloadScene);
    }

    public abstract void CancelSearchResponse(CancelSearchBody answer);

    /// <summary>The answer to a cancellation is still heard when the panel has gone first: it alone leads to the lobby.</summary>
    public override void DeInitialize()
    {
        base.DeInitialize();
        if (!IsCancelling)
            _cancelAnswers?.Dispose();
    }

    protected void HideLobbyPanels() => Array.ForEach(LobbyPanels, panelsManager.HidePanel);

    protected void ListenForCancellation() => _cancelAnswers =
        networkService.Stream<CancelSearchBody>(WebSocketEvents.CancelSearchResponse).Listen(MainThread, OnCancelAnswered);

    private void OnCancelAnswered(CancelSearchBody answer)
    {
        _cancelTimeout?.Stop();
        if (IsDeInitialized)
            _cancelAnswers?.Dispose();
        CancelSearchResponse(answer);
    }
}
