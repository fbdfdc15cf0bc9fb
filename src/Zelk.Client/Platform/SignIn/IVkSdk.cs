namespace Zelk.Client.Platform;

/// <summary>The VK SDK. Its events and completions run on the main thread.</summary>
public interface IVkSdk
{
    /// <summary>The access token may follow some frames after this notice.</summary>
    event Action? LoggedIn;

    event Action? LoginCancelled;

    bool ForceOAuth { get; set; }

    bool IsUserLoggedIn { get; }

    string? UserId { get; }

    string? AccessToken { get; }

    string? AvatarUrl { get; set; }

    void Login();

    void Call(string request, Action<ProviderAnswer> onComplete);
}
