/*
 * Leads a sign-in through up to three asynchronous steps: initializing the SDK, the login dialog,
 * and a query for the name and picture. Login enters at the step that the SDK's state calls for,
 * and each callback starts the next one. Complete ends the chain with the request body or a
 * failure.
 */
namespace Zelk.Client.Lobby;

/// <summary>Signs in with Facebook, through its dialog unless an account is signed in already.</summary>
public sealed class FacebookImplementation(IFacebookSdk sdk, ILog log) : ISocialAdapter
{
    private const string ProfileQuery = "me?fields=name,picture";
    private const string InitFailed = "Failed to Initialize the Facebook SDK";

    /// <summary>
    /// Kept in fields because the SDK's callbacks do not carry them. A second Login replaces them,
    /// even while the first is still under way.
    /// </summary>
    private Action<AuthRequestBody>? _onSuccess;
    private Action<object?>? _onFail;

    public void Login(Action<AuthRequestBody> success, Action<object?> fail)
    {
        (_onSuccess, _onFail) = (success, fail);
        if (!sdk.IsInitialized)
        {
            // After a fresh initialization InitCallback goes straight to the dialog, without
            // looking for an existing token.
            sdk.Init(InitCallback);
        }
        else if (sdk.CurrentAccessToken is { } token)
        {
            sdk.Get(ProfileQuery, answer => Complete(answer, token.UserId, token.TokenString, answer.Error));
            sdk.ActivateApp();
        }
        else
        {
            InitCallback();
        }
    }

    private void InitCallback()
    {
        // The caller hears nothing then, and the loading screen goes on waiting.
        if (!sdk.IsInitialized)
        {
            log.Info(InitFailed);
            return;
        }

        sdk.ActivateApp();
        sdk.LogInWithReadPermissions(["public_profile", "email"], AuthCallback);
    }

    private void AuthCallback(string? loginError)
    {
        // The token decides whether the login worked, not the error text. Without a token the
        // attempt counts as cancelled.
        if (sdk.CurrentAccessToken is { } token)
        {
            sdk.Get(ProfileQuery, answer => Complete(answer, token.UserId, accessToken: null, loginError));
            return;
        }

        log.Info("User cancelled login");
        _onFail?.Invoke(loginError);
    }

    private void Complete(ProviderAnswer answer, string userId, string? accessToken, string? failReason)
    {
        if (answer.Error is not null)
        {
            _onFail?.Invoke(failReason);
            return;
        }

        // Text that cannot be read gives null, and the sign-in still succeeds, only without a name
        // and picture.
        var profile = ProviderJson.Read<FbGraphApiResponseBody>(answer.Json);

        _onSuccess?.Invoke(new AuthRequestBody
        {
            zone = SignInZone.Facebook,
            _userId = userId,
            access_token = accessToken,
            name = profile?.name,
            avatarURL = profile?.picture?.data?.url,
        });
    }
}
