/*
 * Forwards calls to the Java object and brings its answers back to one listener. Init hands the
 * library a LoginCallback, which reports the outcomes of Auth and CheckToken by method name. The
 * callback looks up the listener only on delivery, so one set after Init still gets the answers.
 */
namespace Zelk.Client.Lobby;

/// <summary>The bridge to our Android library for the OK sign-in.</summary>
public sealed class OKSDK(IAndroidRuntime android, MainThread mainThread, ILog log)
{
    public const string pluginName = "com.quorvane.oksdk.SDK";

    /// <summary>
    /// Created at first use, so that building the bridge, as SocialService does at its own
    /// construction, makes no Java object yet.
    /// </summary>
    private readonly Lazy<IAndroidObject> _alert = new(() => android.Create(pluginName));
    private ISocialResult? _socialResult;

    public void Init(string appId, string appKey)
    {
        log.Error($"{android.CurrentActivity}");
        _alert.Value.Call("Init", android.CurrentActivity, appId, appKey, new LoginCallback(this, mainThread, log));
    }

    public void Auth() => _alert.Value.Call("Auth");

    public void CheckToken() => _alert.Value.Call("CheckToken");

    /// <summary>
    /// There is one listener at a time, and a new one replaces the last.
    /// </summary>
    public void setOnResultListener(ISocialResult socialResult) => _socialResult = socialResult;

    /// <summary>Takes the library's answers on its thread and hands them to the listener on the main thread.</summary>
    private sealed class LoginCallback(OKSDK bridge, MainThread mainThread, ILog log) : IAndroidProxy
    {
        /// <summary>
        /// Java names a nested interface with a dollar sign between the outer name and its own.
        /// </summary>
        public string InterfaceName => pluginName + "$LoginCallback";

        public void Invoke(string method, string argument) => mainThread.Post(() =>
        {
            switch (method)
            {
                case "onSuccess":
                    bridge._socialResult?.ONSuccess(argument);
                    break;
                case "onError":
                    bridge._socialResult?.ONError(argument);
                    break;
                // The listener has no cancel method, so a cancelled sign-in reaches it as an
                // error.
                case "onCancel":
                    log.Info("onCancel: " + argument);
                    bridge._socialResult?.ONError(argument);
                    break;
            }
        });
    }
}
