namespace Zelk.Client.Events;

/// <summary>Searches for an ordinary game in place of a tournament game, or leads back to the tournament.</summary>
public sealed class TournamentIsOverPopupController(
    UserService user,
    GamePlayService gamePlay,
    TournamentService tournaments,
    NetworkService network,
    PopupsManager popups,
    ScreenManager screens,
    SoundManager sound,
    TableOpener tableOpener) : Controller
{
    private bool _isAwaitingAnswer;
    private bool _hasSearched;

    public void Initialize() =>
        Listen(network.eventStreams[WebSocketEvents.AllowPlay].Skip(1).OfType<BaseSocketReceive?, AllowPlayBody>(), AllowPlay);

    /// <summary>Nobody else hears the answer to this popup's search, so the wait for it outlasts the popup.</summary>
    public override void DeInitialize() => Run(async () =>
    {
        await MainThread.WaitUntil(() => !_isAwaitingAnswer || screens.CurrentScreenState != ScreenState.Gameplay);
        base.DeInitialize();
    });

    public void OnPlay()
    {
        popups.HidePopup();
        var roomType = user.LastPlayedRoomType;
        if (roomType == nameof(LobbyItemType.pvp))
            return;

        tournaments.tournamentId = 0;
        network.SendUserChannelEvent(
            WebSocketEvents.FindRoom, new FindRoomSendBody { userId = user.UserId, roomType = roomType });
        _isAwaitingAnswer = _hasSearched = true;
        screens.LoadLoadingScreen(roomType);
        screens.LobbyToGameTransition();
        screens.HideTournamentScreen();
        gamePlay._gameEnded = false;
    }

    public void OnCancel()
    {
        popups.HidePopup();
        screens.GameToLobbyTransition();
    }

    public void AllowPlay(AllowPlayBody answer)
    {
        _isAwaitingAnswer = false;
        network.ClearRoomChannelStream(WebSocketEvents.AllowPlay);
        if (answer.allowPlay)
            tableOpener.OpenTable(answer.roomType);
        else
            ExplainRefusal();
    }

    /// <summary>The table that was opened for the search would stay empty for good, so the player is led away from it.</summary>
    private void ExplainRefusal()
    {
        sound.PlaySFX(SoundType.Popup);
        if (_hasSearched)
            screens.GameToLobbyTransition();
        if (user.CoinsInt < user._bet)
            popups.ShowNotEnough(Currency.Gold);
        else
            popups.ShowPopup<ServerDoesntWorkPopup>();
    }
}
