/*
 * Looks the friend up by id, passes picture and name to the panel, and clears the lobby's panels
 * away. OnCancel only sends the request, and the panel stays up until the answer reaches
 * CancelSearchResponse. Success leads back to the lobby, failure reloads the scene.
 */
namespace Zelk.Client.Friends;

/// <summary>Looks up the friend who is waited for, and ends the wait for a single game.</summary>
public sealed class WaitingFriendPanelController(
    UserService userService,
    GamePlayService gamePlayService,
    ScreenManager screenManager,
    NetworkService networkService,
    SoundManager soundManager,
    PanelsManager panelsManager,
    PopupsManager popupsManager) : FriendWaitingController(networkService, panelsManager, userService, gamePlayService, screenManager)
{
    public Notice<string?> SetAvatar { get; } = new();

    public Notice<string?> SetName { get; } = new();

    /// <summary>
    /// The panel passes 0 when it was given no data, and that id is looked up like any other.
    /// </summary>
    public void Initialize(int id)
    {
        ScreenManager.ShowLobbyScreen();
        Network.FindFriendById(User, id, friend =>
        {
            SetAvatar.Raise(friend.avatarURL);
            SetName.Raise(friend.fullName);
        });
        ListenForCancellation();
        popupsManager.HidePopup();
        HideLobbyPanels();
    }

    public void OnCancel()
    {
        CancelSearch();
        soundManager.PlaySFX(SoundType.ButtonClick);
    }

    /// <summary>
    /// OutlivesPanel stays false here, so answers are heard no longer than until the panel's
    /// destruction deinitializes the controller.
    /// </summary>
    public override void CancelSearchResponse(CancelSearchBody answer)
    {
        if (!answer.success)
        {
            Network.ReloadScene();
            return;
        }

        PanelsManager.HidePanel<WaitingFriendPanel>();
        ScreenManager.GameToLobbyTransition();
        Network.CloseRoomChannels();
    }
}
