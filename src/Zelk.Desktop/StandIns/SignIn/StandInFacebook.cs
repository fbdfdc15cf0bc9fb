namespace Zelk.Desktop;

/// <summary>Stands in for the Facebook SDK.</summary>
public sealed class StandInFacebook(StandInAccounts accounts, ISignInPrompt prompt, ILog log) : IFacebookSdk
{
    private const string Network = "Facebook";

    public bool IsInitialized { get; private set; }

    public FacebookAccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => log.Info("[stand-in] Facebook: app activated");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> onComplete) => prompt.Ask(
        Network,
        onAccepted: () =>
        {
            var id = accounts.Open(Network);
            CurrentAccessToken = new FacebookAccessToken(id, StandInAccounts.TokenOf(id));
            onComplete(null);
        },
        onCancelled: () => onComplete(null));

    public void Get(string query, Action<ProviderAnswer> onComplete) => onComplete(new ProviderAnswer("""{"name":"Felix"}"""));
}
