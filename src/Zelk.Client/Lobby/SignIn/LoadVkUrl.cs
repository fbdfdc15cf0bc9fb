namespace Zelk.Client.Lobby;

/// <summary>Makes the photo of the VK account the signed-in player's picture.</summary>
public sealed class LoadVkUrl(LoadVkUrlController controller, SignInSdks sdks)
{
    public void Start()
    {
        if (sdks.Vk.IsUserLoggedIn)
            controller.GetUserInfo();
        else
            controller.LoginAndGetUserInfo();
    }
}
