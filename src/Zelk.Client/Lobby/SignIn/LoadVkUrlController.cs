/*
 * Fetches the VK photo, after a login if the caller asks for one, and stores its address once the
 * player has a jwt. Both entry points meet in GetUserInfo, whose answer goes to OnUserInfo and
 * from there to KeepPhoto.
 */
namespace Zelk.Client.Lobby;

/// <summary>Asks VK for the account's photo and keeps its address.</summary>
public sealed class LoadVkUrlController(UserService user, SignInSdks sdks, ILog log) : Controller
{
    private readonly IVkSdk _vk = sdks.Vk;

    public void LoginAndGetUserInfo()
    {
        _vk.LoggedIn += OnLoggedIn;
        _vk.Login();
    }

    public void GetUserInfo() => _vk.Call($"users.get?user_ids={_vk.UserId}&fields=photo_200", OnUserInfo);

    private void OnLoggedIn()
    {
        // Unsubscribes first, so that a later VK login does not fetch the photo again.
        _vk.LoggedIn -= OnLoggedIn;
        GetUserInfo();
    }

    private void OnUserInfo(ProviderAnswer answer)
    {
        if (answer.Error is not null)
            log.Info(answer.Error);
        else if (ProviderJson.Read<VkUsers>(answer.Json)?.response is [{ photo_200: { Length: > 0 } photo }, ..])
            Run(() => KeepPhoto(photo));
    }

    private async Task KeepPhoto(string address)
    {
        // The photo can arrive before the player has a jwt. AuthData is read again after the wait,
        // so the address goes to the object that is current then.
        await MainThread.WaitUntil(() => user.AuthData.jwt is not null);
        user.AuthData.avatarURL = user.VkAvatarUrl = _vk.AvatarUrl = address;
    }

    private sealed record VkUsers(List<VkUser>? response);

    private sealed record VkUser(string? photo_200);
}
