/*
 * Sets up the Play Games platform, asks it to authenticate, and turns the signed-in user into a
 * request body. Login keeps the two callbacks in fields, and OnAuthenticated calls one of them
 * when the platform answers. SocialService makes one instance for the Google button and one for
 * guests, each with its own platform object.
 */
namespace Zelk.Client.Lobby;

/// <summary>Signs in with Google Play Games, for the Google button and for guests alike.</summary>
public sealed class GooglePlayGamesImplementation(IPlayGames playGames) : ISocialAdapter
{
    private Action<AuthRequestBody>? _onSuccess;
    private Action<object?>? _onFail;

    public void Login(Action<AuthRequestBody> success, Action<object?> fail)
    {
        (_onSuccess, _onFail) = (success, fail);
        // The configuration has to be in place before Activate, which makes the platform with it.
        playGames.InitializeInstance(new PlayGamesConfiguration(RequestEmail: true, RequestIdToken: true));
        playGames.DebugLogEnabled = true;
        playGames.Activate();
        playGames.Authenticate(SignInInteractivity.CanPromptAlways, OnAuthenticated);
    }

    private void OnAuthenticated(SignInStatus status)
    {
        // Success without a user counts as a failure too, since the request needs the user's id.
        if (status != SignInStatus.Success || playGames.User is not { } user)
        {
            _onFail?.Invoke(status.ToString());
            return;
        }

        _onSuccess?.Invoke(new AuthRequestBody
        {
            zone = SignInZone.Google,
            _userId = user.Id,
            name = user.DisplayName,
            avatarURL = user.ImageUrl,
            email = user.Email,
        });
    }
}
