/*
 * Answers the Facebook calls without a network. A login goes through the prompt, and the account
 * id that StandInAccounts keeps becomes the access token.
 */
namespace Zelk.Desktop;

/// <summary>Stands in for the Facebook SDK.</summary>
public sealed class StandInFacebook(StandInAccounts accounts, ISignInPrompt prompt, string photo, ILog log) : IFacebookSdk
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
            // Set before the callback, which gets null on accepting and on cancelling alike, so
            // the token is what shows a first login succeeded.
            CurrentAccessToken = new FacebookAccessToken(id, StandInAccounts.TokenOf(id));
            onComplete(null);
        },
        onCancelled: () => onComplete(null));

    public void Get(string query, Action<ProviderAnswer> onComplete)
    {
        // The query is not looked at: each request gets this same profile, serialized as the wire
        // format.
        var profile = new FbGraphApiResponseBody { name = "Felix", picture = new() { data = new() { url = photo } } };
        onComplete(new ProviderAnswer(WireJson.Serialize(profile)));
    }
}
