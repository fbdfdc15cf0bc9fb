namespace Zelk.Client.Table;

/// <summary>Gives the game up and returns to the lobby, without waiting for the server.</summary>
public sealed class ExitGamePopupController(
    PopupsManager popups,
    PanelsManager panels,
    ScreenManager screens,
    NetworkService network,
    UserService userService,
    GamePlayService gamePlay) : Controller
{
    public bool IsOverTheSettings => panels.IsOpen<SettingsPanel>();

    public void OnClickNo() => popups.HidePopup();

    public void OnClickYes()
    {
        network.CloseRoomChannels();
        popups.HidePopup();

        // Results that have queued up behind the question belong to the game that is being left.
        popups.HidePopup<RoundWonInfoPopup>();
        popups.HidePopup<GameEndPopup>();
        panels.HidePanel<SelectSuitPanel>();
        panels.HidePanel<SettingsPanel>();
        screens.GameToLobbyTransition();
        ForceUserLeave();
    }

    public void ForceUserLeave()
    {
        network.SendRoomChannelEvent(
            WebSocketEvents.ForceLeave, new UserLeaveSendBody { userId = userService.UserId, roomId = gamePlay.RoomId });
        network.RefreshBalances(userService);
    }
}
