/*
 * Plays both the Android runtime and the one object that it creates, so Create returns this same
 * instance. Call picks the action by method name. Init has to come first, because it stores the
 * callback through which CheckToken and Auth answer; without it their answers are dropped.
 */
namespace Zelk.Desktop;

/// <summary>Stands in for the Android side, whose only library is the OK sign-in. It keeps no token, so it always asks.</summary>
public sealed class StandInOkLibrary(StandInAccounts accounts, ISignInPrompt prompt) : IAndroidRuntime, IAndroidObject
{
    private const string Network = "OK";

    private IAndroidProxy? _callback;

    public object CurrentActivity => "[stand-in] Android activity";

    public IAndroidObject Create(string className) =>
        className == OKSDK.pluginName ? this : throw new NotSupportedException($"No stand-in for the class {className}");

    public void Call(string method, params object[] arguments)
    {
        switch (method)
        {
            case "Init":
                // The callback is the last argument, whatever comes before it.
                _callback = (IAndroidProxy)arguments[^1];
                break;
            case "CheckToken":
                _callback?.Invoke("onError", "No valid token");
                break;
            case "Auth":
                prompt.Ask(Network, onAccepted: SignIn, onCancelled: () => _callback?.Invoke("onCancel", "The player cancelled"));
                break;
            default:
                throw new NotSupportedException($"No stand-in for the method {method}");
        }
    }

    private void SignIn()
    {
        // Open returns the stored id on later sign-ins, so the token repeats as well.
        var session = new OkData { access_token = StandInAccounts.TokenOf(accounts.Open(Network)) };
        _callback?.Invoke("onSuccess", WireJson.Serialize(session));
    }
}
