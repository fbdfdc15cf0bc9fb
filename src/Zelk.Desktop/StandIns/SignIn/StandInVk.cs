/*
 * Login asks the prompt and reports through the two events. The login state and the token are both
 * derived from UserId, which is null until a login is accepted.
 */
namespace Zelk.Desktop;

/// <summary>Stands in for the VK SDK.</summary>
public sealed class StandInVk(StandInAccounts accounts, ISignInPrompt prompt, string photo) : IVkSdk
{
    private const string Network = "VK";

    public event Action? LoggedIn;

    public event Action? LoginCancelled;

    public bool ForceOAuth { get; set; }

    public bool IsUserLoggedIn => UserId is not null;

    public string? UserId { get; private set; }

    public string? AccessToken => UserId is null ? null : StandInAccounts.TokenOf(UserId);

    public string? AvatarUrl { get; set; }

    public void Login() => prompt.Ask(
        Network,
        onAccepted: () =>
        {
            // Set first, so that handlers of LoggedIn already see the id and the token.
            UserId = accounts.Open(Network);
            LoggedIn?.Invoke();
        },
        onCancelled: () => LoginCancelled?.Invoke());

    public void Call(string request, Action<ProviderAnswer> onComplete) =>
        onComplete(new ProviderAnswer($$"""{"response":[{"photo_200":"{{photo}}"}]}"""));
}
