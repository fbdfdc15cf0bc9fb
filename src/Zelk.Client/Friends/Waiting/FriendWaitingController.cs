using Panels = Zelk.Client.Framework.PanelsManager.Panels;

namespace Zelk.Client.Friends;

/// <summary>What both waits for a friend share: clearing the view of the table, and cancelling the search.</summary>
public abstract class FriendWaitingController(
    NetworkService networkService,
    PanelsManager panelsManager,
    UserService userService,
    GamePlayService gamePlayService,
    ScreenManager screenManager) : Controller
{
    /// <summary>What the lobby may have open. Each would stay over the game, since panels outlive the screen under them.</summary>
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

    private readonly CompositeDisposable _cancelAnswers = [];

    /// <summary>Ends the hearing once the player has left the table that the panel stood over.</summary>
    private Sequence? _leavingTheTable;

    protected NetworkService Network => networkService;

    protected PanelsManager PanelsManager => panelsManager;

    protected ScreenManager ScreenManager => screenManager;

    protected UserService User => userService;

    /// <summary>The search has been cancelled, and the server has neither answered nor seated the player since.</summary>
    protected bool IsCancelling { get; private set; }

    /// <summary>Whether the answer to a cancellation is still heard once the panel has gone.</summary>
    protected virtual bool OutlivesPanel => false;

    public void CancelSearch()
    {
        networkService.CancelSearch(userService, gamePlayService);
        IsCancelling = true;
    }

    public abstract void CancelSearchResponse(CancelSearchBody answer);

    public override void DeInitialize()
    {
        base.DeInitialize();
        if (!(OutlivesPanel && IsCancelling))
        {
            StopListening();
            return;
        }

        // Away from the table the answer has nothing left to end: it would move the screens under whatever is up by then.
        _leavingTheTable = Run(async () =>
        {
            await MainThread.WaitUntil(() => screenManager.CurrentScreenState != ScreenState.Gameplay);
            StopListening();
        });
    }

    protected void HideLobbyPanels() => Array.ForEach(LobbyPanels, panelsManager.HidePanel);

    protected void ListenForCancellation()
    {
        _cancelAnswers.Add(networkService.Stream<CancelSearchBody>(WebSocketEvents.CancelSearchResponse)
            .Listen(MainThread, OnCancelAnswered));

        // Once the game has begun, a cancellation that it overtook is moot, whatever the server says of it.
        foreach (var start in new[] { WebSocketEvents.PlayersInfo, WebSocketEvents.ReconnectGameState })
            _cancelAnswers.Add(networkService.eventStreams[start].Skip(1).WhereNotNull().Listen(MainThread, _ => OnSeated()));
    }

    private void OnCancelAnswered(CancelSearchBody answer)
    {
        IsCancelling = false;
        if (IsDeInitialized)
            StopListening();
        CancelSearchResponse(answer);
    }

    private void OnSeated()
    {
        IsCancelling = false;
        StopListening();
    }

    private void StopListening()
    {
        _leavingTheTable?.Stop();
        _cancelAnswers.Dispose();
    }
}
