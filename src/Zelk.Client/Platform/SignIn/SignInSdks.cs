namespace Zelk.Client.Platform;

/// <summary>The sign-in networks as the platform supplies them. Guests have a Play Games client of their own.</summary>
public sealed record SignInSdks(
    IFacebookSdk Facebook,
    IVkSdk Vk,
    IAndroidRuntime Android,
    ISignInWithApple Apple,
    IGameCenter GameCenter,
    IPlayGames PlayGames,
    IPlayGames GuestPlayGames);
