namespace Zelk.Client.Platform;

/// <summary>Sign in with Apple. Its completion runs on the main thread.</summary>
public interface ISignInWithApple
{
    void Login(Action<AppleSignInArgs> onComplete);
}

/// <summary>The Apple account that signed in, or an error.</summary>
public sealed record AppleSignInArgs(string? UserId, string? DisplayName, string? Error = null);
