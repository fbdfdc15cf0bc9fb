/*
 * Hands the VK login's result to the caller as an AuthRequestBody: Login keeps the callback and
 * starts the SDK, whose event leads to onVKLogin on the main thread.
 */
namespace Zelk.Client.Lobby;

/// <summary>Signs in with VK.</summary>
public sealed class VkontakteImplementation(IVkSdk sdk, MainThread mainThread, ILog log) : ISocialAdapter
{
    private Action<AuthRequestBody>? _onSuccess;

    /// <summary>VK reports no failure: a login that never completes calls neither callback.</summary>
    public void Login(Action<AuthRequestBody> success, Action<object?> fail)
    {
        _onSuccess = success;
        // Taking the handler off first keeps a single subscription when Login is repeated after an
        // unfinished attempt.
        sdk.LoggedIn -= onVKLogin;
        sdk.ForceOAuth = false;
        sdk.LoggedIn += onVKLogin;
        sdk.Login();
    }

    private void onVKLogin() => mainThread.Run(async () =>
    {
        sdk.LoggedIn -= onVKLogin;
        await mainThread.WaitUntil(() => !string.IsNullOrEmpty(sdk.AccessToken));
        log.Info("onsuccess");
        _onSuccess?.Invoke(new() { zone = SignInZone.Vkontakte, _userId = sdk.UserId, access_token = sdk.AccessToken });
    });
}
