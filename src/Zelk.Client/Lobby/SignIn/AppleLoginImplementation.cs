/*
 * Turns the answer of the Apple sign-in into either a failure or the request body for the game
 * server.
 */
namespace Zelk.Client.Lobby;

/// <summary>Signs in with Apple.</summary>
public sealed class AppleLoginImplementation(ISignInWithApple apple, ILog log) : ISocialAdapter
{
    private const string DefaultName = "Zelk User";

    public void Login(Action<AuthRequestBody> success, Action<object?> fail) => apple.Login(args =>
    {
        if (args.Error is not null)
        {
            log.Info("Errors occurred: " + args.Error);
            fail(args);
            return;
        }

        // Apple hands over the name only at the first authorization, so a later answer can lack it
        // and gets the default.
        var name = string.IsNullOrEmpty(args.DisplayName) ? DefaultName : args.DisplayName;
        success(new() { zone = SignInZone.Apple, _userIdAppleSIWA = args.UserId, name = name, _displayNameApple = name });
    });
}
