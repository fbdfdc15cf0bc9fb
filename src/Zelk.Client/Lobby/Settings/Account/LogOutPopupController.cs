namespace Zelk.Client.Lobby;

/// <summary>Restarts the client: with nothing stored after a log-out, with everything kept after a change of server.</summary>
public sealed class LogOutPopupController(
    PopupsManager popupsManager, UserService userService, NetworkService networkService, SocialService socialService)
    : AccountPopupController(popupsManager, userService, networkService, socialService)
{
    public void LogOut(LogOutPopup.DataContainer request)
    {
        if (!request.isServerUrlChange)
        {
            ForgetAndRestart();
            return;
        }

        request.changeServer?.Invoke();
        Network.ReloadScene();
    }
}
