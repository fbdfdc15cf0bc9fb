namespace Zelk.Client.Table;

/// <summary>Reads the result of a game, and leads on from it: to the lobby, or to another game.</summary>
public sealed partial class GameEndPopupController(
    NetworkService network,
    PanelsManager panels,
    UserService userService,
    FriendGameService friendGame,
    TournamentService tournaments,
    GamePlayService gamePlay,
    ScreenManager screens,
    PopupsManager popups,
    SoundManager sounds,
    TableOpener tableOpener,
    OlderPlayRoad road) : ResultPopupController(panels, popups, userService)
{
    /// <summary>The player's level before this game.</summary>
    public int level;

    private int _xp;
    private int _edge;
    private string? _roomType;
    private bool _hasResult;

    /// <summary>Raised once, for the first result that is read.</summary>
    public Notice<GameResult> GameEndData { get; } = new();

    /// <param name="data">What it lacks is taken from the streams and the signed-in player.</param>
    public void Initialize(GameEndPopup.DataContainer data)
    {
        gamePlay.playAgain = false;
        CloseMenus();
        if ((data.levelBefore ?? User.AuthData.playerLevel) is { } progress)
            (level, _xp, _edge) = (progress.level, progress.xp, progress.edge);

        if (data.result is { } result)
            MainThread.Post(() => Report(result, isForced: result.forceEnd || result == gamePlay.ForceEndData.Value));
        Listen(network.Stream<PlayedCardBody>(WebSocketEvents.PlayedCard), GameEnd);
        Listen(network.Stream<RoundEndBody>(WebSocketEvents.RoundEnd), OnForceLeave);
        _allowPlay = network.Stream<AllowPlayBody>(WebSocketEvents.AllowPlay).Listen(MainThread, AllowPlay);
    }

    public override void DeInitialize()
    {
        if (!_awaitsAnswer)
            StopListeningForAnswer();
        base.DeInitialize();
    }

    /// <summary>How full the level bar is with some more experience.</summary>
    public float LevelShare(int gainedXp) => ProgressBar.Share((float)_xp + gainedXp, _edge);

    public void HideGameEndPopup(string? roomType, int battleWinnerId)
    {
        Popups.HidePopup<GameEndPopup>();
        if (!gamePlay.playAgain)
            screens.GameToLobbyTransition();
        network.CloseRoomChannels();
        if (battleWinnerId != 0 && roomType == nameof(LobbyItemType.friendBattle))
            Popups.ShowPopup<BattleRoundEndPopup>();
    }

    private void GameEnd(PlayedCardBody card)
    {
        if (card.roundEndData is { gameEnded: true } end)
            Report(end, isForced: false);
    }

    private void OnForceLeave(RoundEndBody end)
    {
        if (end.forceEnd)
            Report(end, isForced: true);
    }

    /// <summary>A forced end is shown as a win, without a sound and without a score.</summary>
    private void Report(RoundEndBody end, bool isForced)
    {
        if (_hasResult)
            return;

        (_hasResult, _roomType) = (true, end.roomType);
        var won = end.winnerUserId == User.UserId;
        if (!isForced)
            sounds.PlaySFX(won ? SoundType.Win : SoundType.Lose);

        var scores = isForced ? null : end.score;
        var gains = end.gameEnded ? Mine(end.usersInfo?.usersInfo) : null;
        var tournament = tournaments.tournamentId == 0 ? null : end.tournament;
        GameEndData.Raise(new GameResult(
            IsWinner: won || isForced,
            WinType: Enum.IsDefined((WinType)end.winType) ? (WinType)end.winType : WinType.Win,
            MyScore: Mine(scores),
            YourScore: Theirs(scores),
            CoinsCount: gains?.chipsInfo?.gold ?? 0,
            XpCount: gains?.gainedPoints ?? 0,
            TournamentPoints: (won ? tournament?.winnerScore : tournament?.loserScore) ?? 0));
    }
}
