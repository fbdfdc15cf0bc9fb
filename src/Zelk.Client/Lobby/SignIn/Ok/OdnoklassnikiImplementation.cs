/*
 * Checks the library's stored token first and opens the OK screen only if the answer says that the
 * token will not do. The answers to both steps come through the same listener to OnOkSuccess or
 * OnOkError, which finish the sign-in or start the second step.
 */
namespace Zelk.Client.Lobby;

/// <summary>Signs in with OK: with its stored token, or through its screen when that token is missing or stale.</summary>
public sealed class OdnoklassnikiImplementation(OKSDK sdk, AppSettings settings) : ISocialAdapter
{
    private static readonly string[] StaleTokenHints = ["No valid token", "Session expired", "токена", "сессия"];

    private Action<AuthRequestBody>? _onSuccess;
    private Action<string>? _onFail;

    public void Login(Action<AuthRequestBody> success, Action<object?> fail)
    {
        // A fresh listener replaces the one of an earlier attempt, so an answer does not run the
        // handlers twice.
        var listener = new OkResultListener();
        listener.OnSuccess += OnOkSuccess;
        listener.OnError += OnOkError;
        sdk.Init(settings.OkAppId.ToString(), settings.OkAppKey);
        sdk.setOnResultListener(listener);
        sdk.CheckToken();
        (_onSuccess, _onFail) = (success, fail);
    }

    private void OnOkSuccess(string data)
    {
        if (ProviderJson.Read<OkData>(data) is { } session)
            _onSuccess?.Invoke(new() { zone = SignInZone.Odnoklassniki, access_token = session.access_token });
        else
            _onFail?.Invoke("The OK session cannot be read");
    }

    private void OnOkError(string data)
    {
        // A hint may stand anywhere in the message, but its case must match: "Session expired"
        // leads to the OK screen, "session expired" to a failure.
        if (StaleTokenHints.Any(data.Contains))
            sdk.Auth();
        else
            _onFail?.Invoke(data);
    }
}
