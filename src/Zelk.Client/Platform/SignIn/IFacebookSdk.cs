namespace Zelk.Client.Platform;

/// <summary>The Facebook SDK. Its completions run on the main thread.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <summary>The token of the account that is signed in, or null when there is none.</summary>
    FacebookAccessToken? CurrentAccessToken { get; }

    void Init(Action onComplete);

    void ActivateApp();

    /// <summary>Shows the login dialog. The completion receives its error text, if any.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> onComplete);

    /// <summary>Sends a Graph GET request with the current token.</summary>
    void Get(string query, Action<ProviderAnswer> onComplete);
}

/// <summary>A signed-in Facebook account.</summary>
public sealed record FacebookAccessToken(string UserId, string TokenString);
