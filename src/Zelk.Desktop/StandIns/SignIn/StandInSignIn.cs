namespace Zelk.Desktop;

/// <summary>Puts the stand-ins of the five sign-in networks together.</summary>
public static class StandInSignIn
{
    public static SignInSdks Create(DataFolder folder, ISignInPrompt prompt, ILog log)
    {
        var accounts = new StandInAccounts(folder, log);
        var apple = new StandInApple(accounts, prompt);
        return new SignInSdks(
            Facebook: new StandInFacebook(accounts, prompt, log),
            Vk: new StandInVk(accounts, prompt),
            Android: new StandInOkLibrary(accounts, prompt),
            Apple: apple,
            GameCenter: apple,
            PlayGames: new StandInPlayGames(accounts, prompt),
            GuestPlayGames: new StandInPlayGames(accounts, prompt: null));
    }
}
