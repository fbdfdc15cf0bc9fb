namespace Zelk.Client.Table;

/// <summary>Cancels a search, and restarts the client when the server has the player somewhere else than in it.</summary>
public sealed class WaitingPlayersPanelController(
    SoundManager sounds,
    UserService userService,
    GamePlayService gamePlay,
    NetworkService network,
    PanelsManager panels,
    ScreenManager screens,
    FriendGameService friendGame) : Controller
{
    private const float StateCheckDelay = 5.5f;

    public void Initialize()
    {
        friendGame._isFriendAdded = false;
        Listen(network.Stream<CheckUserStateBody>(WebSocketEvents.checkUserState), CheckState);
        Listen(network.Stream<CancelSearchBody>(WebSocketEvents.CancelSearchResponse), CancelSearchResponse);
    }

    public void OnCancel()
    {
        CancelSearch();
        sounds.PlaySFX(SoundType.ButtonClick);
    }

    /// <summary>Asks once whether a game has begun that the client has not heard of.</summary>
    public async Task LostConnection()
    {
        await Wait(StateCheckDelay);
        if (!IsDeInitialized)
            network.SendUserChannelEvent(WebSocketEvents.checkUserState, new CheckUserStateSendBody());
    }

    private void CancelSearch() => network.CancelSearch(userService, gamePlay);

    private void CheckState(CheckUserStateBody answer)
    {
        if (answer.data is { status: true })
            network.ReloadScene();
    }

    private void CancelSearchResponse(CancelSearchBody answer)
    {
        if (!answer.success)
        {
            network.ReloadScene();
            return;
        }

        panels.HidePanel<WaitingPlayersPanel>();
        screens.GameToLobbyTransition();
        network.CloseRoomChannels();
    }
}
