namespace Zelk.Client.Table;

// The way back into a running game. A refresh replaces this controller, which then lives on only to check the outcome.
partial class GameplayScreenController
{
    private const float RefreshCheckDelay = 1.5f;
    private const int MostRetries = 3;
    private const int MovesReplayedAfterState = 1;

    /// <summary>The new round, its deal and the first talk.</summary>
    private const int MovesReplayedAfterPlayers = 3;

    private static readonly TimeSpan PauseThatRefreshes = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan PauseThatRestarts = TimeSpan.FromSeconds(30);

    /// <summary>The room type of the last reconnect state.</summary>
    public string? _reconnectRoomType;

    private DateTimeOffset? _applicationPauseTime;

    /// <summary>How often this controller has repeated a refresh.</summary>
    private int _counter;

    /// <summary>The state of the game, and the record of its turned-up card.</summary>
    public Notice<ReconnectGameStateBody.Data, CardData?> SetReconnectGameState { get; } = new();

    /// <summary>The card that lies in the open trick, if there is one, and whether the player led it.</summary>
    public Notice<CardData?, bool> OnReconnectRemovePlayedCards { get; } = new();

    /// <summary>Builds the table anew and asks the server for the state of the game.</summary>
    public void RefreshGameplay()
    {
        panels.HidePanel<SelectSuitPanel>();
        gamePlay.reconnectStateForSelectSuitPanel = true;
        network.CloseRoomChannels();
        if (gamePlay._gameEnded)
        {
            screens.GameToLobbyTransition();
            panels.HidePanel<EmojiPanel>();
            panels.HidePanel<GiftsPanel>();
            popups.HidePopup();
            return;
        }

        network.SubscribeRoomChannel(gamePlay.RoomId);
        network.SayHelloReconnect(user, gamePlay);
        screens.LoadGameplayScreen();
        StartRefreshCheck();
    }

    private void StartRefreshCheck()
    {
        panels.HidePanel<SelectSuitPanel>();
        HideEmojisPanel();
        HideGiftsPanel();
        if (gamePlay.disconnectedPopup)
            return;

        if (gamePlay.reconnectDataReceived)
            popups.HidePopup();
        After(RefreshCheckDelay, CheckRefresh);
    }

    private void RefreshAndAwaitState()
    {
        gamePlay.reconnectDataReceived = false;
        RefreshGameplay();
    }

    /// <summary>
    /// The hands start to listen when the players are seated, and find only the last message of each kind. If the game has
    /// moved on further than those can tell, behind the loading screen or in a burst after a stall, it is asked for anew.
    /// </summary>
    private bool RefreshIfOvertaken(int replayableMoves)
    {
        var hasResult = network.eventStreams[WebSocketEvents.RoundEnd].Value is not null
            || network.eventStreams[WebSocketEvents.PlayedCard].Value is PlayedCardBody { roundEndData.gameEnded: true };
        if (_isSeated || hasResult || network.MovesSinceSeating <= replayableMoves)
            return false;

        DeInitialize();
        RefreshAndAwaitState();
        return true;
    }

    private void CheckRefresh()
    {
        if (gamePlay.reconnectDataReceived || !IsAtTable)
            return;

        if (_counter < MostRetries)
        {
            _counter++;
            RefreshGameplay();
        }

        if (_counter == MostRetries && IsAtTable)
            network.ReloadScene();
    }

    private void OnConnectionChanged(string state)
    {
        if (!IsAtTable)
            return;

        if (state == NetworkService.ConnectionLost && !gamePlay.disconnectedPopup)
        {
            gamePlay.disconnectedPopup = true;
            ShowDisconnectedPopup();
        }
        else if (state == NetworkService.ConnectionBack && gamePlay.disconnectedPopup)
        {
            gamePlay.disconnectedPopup = false;

            // The notice may still wait behind another popup, such as the game's end; then it is the one that goes.
            popups.HidePopup<DisconnectedFromServerPopup>();
            RefreshAndAwaitState();
        }
    }

    private void ShowDisconnectedPopup() => popups.ShowPopup<DisconnectedFromServerPopup>();

    private void OnPauseChanged(bool isPaused)
    {
        var away = clock.GetUtcNow() - _applicationPauseTime;
        _applicationPauseTime = isPaused ? clock.GetUtcNow() : null;
        if (isPaused || !(away > PauseThatRefreshes))
            return;

        DeInitialize();
        connectionChecker.StopChecker = true;
        if (away > PauseThatRestarts)
        {
            network.ReloadScene();
            return;
        }

        popups.HidePopup();
        RefreshAndAwaitState();
    }

    private void OnReconnectGameState(ReconnectGameStateBody message)
    {
        if (message.data is not { } game || RefreshIfOvertaken(MovesReplayedAfterState))
            return;

        panels.HidePanel<SelectSuitPanel>();
        gamePlay.reconnectDataReceived = gamePlay.reconnectStateForSelectSuitPanel = true;
        popups.HidePopup();
        HideWaitingPanels();
        user.LastPlayedRoomType = _reconnectRoomType = game.roomType;
        tournaments.tournamentId = game.tournamentId;
        gamePlay.SetTrump(game.trump);
        network.SubscribeRoomChannel(game.roomId);

        SeatPlayers(game.usersInfo ?? []);
        SetReconnectGameState.Raise(game, A(game.trump));
        if (game.playState != TableProtocol.BazarState)
        {
            bazarFinishInfo.Raise(game.suit, game.bazarWon == OwnId);
            ShowLocalScore.Raise(Points.Of(game.handScore, OwnId), false);
        }
        else if (game.nextUser == OwnId)
        {
            OpenBiddingPanel();
        }

        OnReconnectRemovePlayedCards.Raise(game.currentHand is [var lead, ..] ? A(lead) : null, game.nextUser != OwnId);
    }
}
