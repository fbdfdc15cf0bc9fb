namespace Zelk.Client.Lobby;

/// <summary>Signs in with VK.</summary>
public sealed class VkontakteImplementation(IVkSdk sdk, MainThread mainThread, ILog log) : ISocialAdapter
{
    private Action<AuthRequestBody>? _onSuccess;
    private Action<object?>? _onFail;

    public void Login(Action<AuthRequestBody> success, Action<object?> fail)
    {
        (_onSuccess, _onFail) = (success, fail);
        StopListening();
        sdk.ForceOAuth = false;
        sdk.LoggedIn += onVKLogin;
        sdk.LoginCancelled += OnCancelled;
        sdk.Login();
    }

    private void onVKLogin() => mainThread.Run(async () =>
    {
        StopListening();
        await mainThread.WaitUntil(() => !string.IsNullOrEmpty(sdk.AccessToken));
        log.Info("onsuccess");
        _onSuccess?.Invoke(new() { zone = SignInZone.Vkontakte, _userId = sdk.UserId, access_token = sdk.AccessToken });
    });

    private void OnCancelled()
    {
        StopListening();
        _onFail?.Invoke(null);
    }

    private void StopListening()
    {
        sdk.LoggedIn -= onVKLogin;
        sdk.LoginCancelled -= OnCancelled;
    }
}
