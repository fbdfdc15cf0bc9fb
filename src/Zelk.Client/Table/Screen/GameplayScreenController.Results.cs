namespace Zelk.Client.Table;

// From the card that closes a round to the next deal or the end of the game.
partial class GameplayScreenController
{
    private const float RoundPopupDelay = 1.5f;
    private const float RoundPopupTime = 5;
    private const float GameScoreDelay = 5;
    private const float GameEndPopupDelay = 1;

    private static readonly Vector2 ScoreStripGone = new(-1000, 0);

    private bool _isForceLeave;

    public Notice<Points> ShowGlobalScore { get; } = new();
    public Notice<CanvasMode> ChangeCameraMode { get; } = new();

    private bool IsViewAttached => ChangeCameraMode.HasListeners;

    private void EndRound(PlayedCardBody lastCard, RoundEndBody result)
    {
        gamePlay._gameEnded = result.gameEnded;
        if (result.friendBattleData is not null)
            gamePlay.SetGameEndData(lastCard);
        if (result.newRoundData is { } nextRound)
        {
            TurnUp(nextRound.trump);
            _nextUserId = nextRound.nextUser?.userId ?? 0;
        }

        Run(() => ShowRoundResult(result));
        After(GameScoreDelay, () => ShowGlobalScore.Raise(Points.Of(result.score, OwnId)));
    }

    // This goes on after the table has been rebuilt. Once the player has left, it must not bring the table back.
    private async Task ShowRoundResult(RoundEndBody result)
    {
        var levelBefore = user.AuthData.playerLevel?.Copy();
        await Wait(RoundPopupDelay);
        if (IsViewAttached)
            ChangeCameraMode.Raise(CanvasMode.Overlay);
        else if (IsAtTable)
            RefreshAndAwaitState();

        popups.ShowPopup<RoundWonInfoPopup>(new RoundWonInfoPopup.DataContainer { opponentName = _opponentName });
        await Wait(RoundPopupTime);

        // A forced end in the meantime has opened the game's result, up or behind this popup, which must stay.
        popups.HidePopup<RoundWonInfoPopup>();
        if (!result.gameEnded)
            return;

        await Wait(GameEndPopupDelay);
        if (_isForceLeave || !IsViewAttached)
            return;

        MoveScoreRect.Raise(ScoreStripGone);
        ShowGameResult(result, levelBefore);
    }

    private void OnForcedEnd(RoundEndBody result)
    {
        _isForceLeave = gamePlay._gameEnded = true;
        var own = result.usersInfo?.usersInfo?.GetValueOrDefault(OwnId);
        if (own is null)
            scene.Log.Error("The forced end of the game has no entry for the player.");
        if (own?.chipsInfo?.gold == 0)
            return;

        gamePlay.SetForceEndData(result);
        if (IsAtTable)
            ShowGameResult(result);
        panels.HidePanel<SelectSuitPanel>();
    }

    private void ShowGameResult(RoundEndBody result, PlayerLevelData? levelBefore = null)
    {
        ChangeCameraMode.Raise(CanvasMode.Camera);
        popups.ShowPopup<GameEndPopup>(new GameEndPopup.DataContainer
        {
            roomType = result.roomType,
            battleWinnerId = result.fBattleWinnerId,
            result = result,
            levelBefore = levelBefore,
        });
        network.CloseRoomChannels();
        network.RefreshBalances(user);
    }

    private void OnGameEndData()
    {
        // The table of a second game has joined the first game's room again, whose late end must not close the new room.
        if (gamePlay._gameEnded || _roomsJoined < 2)
            network.CloseRoomChannels();
        network.RefreshBalances(user);
    }
}
