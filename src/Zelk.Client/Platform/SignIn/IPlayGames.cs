namespace Zelk.Client.Platform;

/// <summary>Google Play Games. Its completion runs on the main thread.</summary>
public interface IPlayGames
{
    bool DebugLogEnabled { get; set; }

    /// <summary>The signed-in player, or null before a successful authentication.</summary>
    PlayGamesUser? User { get; }

    void InitializeInstance(PlayGamesConfiguration configuration);

    void Activate();

    void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onComplete);
}

/// <summary>What a Play Games sign-in asks the player for.</summary>
public sealed record PlayGamesConfiguration(bool RequestEmail, bool RequestIdToken);

/// <summary>A signed-in Play Games player.</summary>
public sealed record PlayGamesUser(string Id, string IdToken, string? DisplayName, string? ImageUrl, string? Email);

/// <summary>Whether a Play Games sign-in may show its dialog.</summary>
public enum SignInInteractivity
{
    NoPrompt,
    CanPromptAlways,
}

/// <summary>How a Play Games sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    Failed,
}
