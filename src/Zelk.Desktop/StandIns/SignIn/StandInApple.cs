namespace Zelk.Desktop;

/// <summary>Stands in for Sign in with Apple, and for the game service that knows the account from then on.</summary>
public sealed class StandInApple(StandInAccounts accounts, ISignInPrompt prompt) : ISignInWithApple, IGameCenter
{
    private const string Network = "Apple";

    public string? LocalUserId => accounts.Find(Network);

    public void Login(Action<AppleSignInArgs> onComplete) => prompt.Ask(
        Network,
        onAccepted: () => onComplete(new AppleSignInArgs(accounts.Open(Network), "Anna")),
        onCancelled: () => onComplete(new AppleSignInArgs(null, null, Error: "The player cancelled")));
}
