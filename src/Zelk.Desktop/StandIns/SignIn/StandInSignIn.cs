namespace Zelk.Desktop;

/// <summary>Puts the stand-ins of the five sign-in networks together.</summary>
public static class StandInSignIn
{
    public static SignInSdks Create(DataFolder folder, AppSettings settings, ISignInPrompt prompt, ILog log)
    {
        var accounts = new StandInAccounts(folder, log);
        var apple = new StandInApple(accounts, prompt);
        return new SignInSdks(
            Facebook: new StandInFacebook(accounts, prompt, Photo("cat"), log),
            Vk: new StandInVk(accounts, prompt, Photo("mountain")),
            Android: new StandInOkLibrary(accounts, prompt),
            Apple: apple,
            GameCenter: apple,
            PlayGames: new StandInPlayGames(accounts, prompt),
            GuestPlayGames: new StandInPlayGames(accounts, prompt: null));

        // Only the local server has these. With another, the download fails and the default picture stays.
        string Photo(string name) => $"{settings.ServerApiUrl}pictures/photos/{name}.png";
    }
}
