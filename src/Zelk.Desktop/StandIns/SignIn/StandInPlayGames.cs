/*
 * Signs in through the prompt or, where prompt is null, directly inside Authenticate. Both ways
 * end in the local SignIn, which opens the stored account and reports success.
 */
namespace Zelk.Desktop;

/// <summary>Stands in for Google Play Games. Without a prompt it signs in at once, as a guest expects.</summary>
public sealed class StandInPlayGames(StandInAccounts accounts, ISignInPrompt? prompt) : IPlayGames
{
    private const string Network = "Google Play Games";

    public bool DebugLogEnabled { get; set; }

    public PlayGamesUser? User { get; private set; }

    public void InitializeInstance(PlayGamesConfiguration configuration)
    {
    }

    public void Activate()
    {
    }

    public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onComplete)
    {
        if (prompt is null)
            SignIn();
        else
            prompt.Ask(Network, onAccepted: SignIn, onCancelled: () => onComplete(SignInStatus.Canceled));

        void SignIn()
        {
            var id = accounts.Open(Network);
            // Set before the callback, so that it can already read the user. A cancelled prompt
            // leaves User as it was.
            User = new PlayGamesUser(id, StandInAccounts.TokenOf(id), DisplayName: null, ImageUrl: null, Email: null);
            onComplete(SignInStatus.Success);
        }
    }
}
