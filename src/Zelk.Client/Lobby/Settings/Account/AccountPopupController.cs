namespace Zelk.Client.Lobby;

/// <summary>What log-out and account deletion share: the player's picture, and the restart as a stranger.</summary>
public abstract class AccountPopupController(
    PopupsManager popupsManager, UserService userService, NetworkService networkService, SocialService socialService) : Controller
{
    protected NetworkService Network => networkService;

    protected AuthResponseBody Player => userService.AuthData;

    public string? SetAvatarUrl() => Player.avatarURL;

    public int SetUserLevel() => Player.playerLevel?.level ?? 0;

    public bool SetVipStatus() => Player.vip;

    public void ClosePopup() => popupsManager.HidePopup();

    protected void ForgetAndRestart()
    {
        socialService.ClearStoredData();
        networkService.ReloadScene();
    }
}
