/*
 * Holds the open tab of the editor and saves the player's name and avatar. By the time SetAvatarId
 * runs, the chosen avatar is already in the user service; it adds the name, starts the save and
 * closes the panel without waiting. Save compares snapshots of the player's look to decide whether
 * a failed save may be undone.
 */
namespace Zelk.Client.Lobby;

/// <summary>Saves the name and avatar. They show at once, and go back to the old ones if the server does not take them.</summary>
public sealed class EditUserInfoController(
    NetworkService networkService, UserService userService, ScreenManager screenManager, PanelsManager panelsManager) : Controller
{
    private readonly ReactiveProperty<EditAvatarTabState> _state = new(EditAvatarTabState.male);
    /// <summary>
    /// Taken when the controller is created, so that has to happen before an avatar item writes a
    /// new choice into the user service.
    /// </summary>
    private readonly Look _before = Look.Of(userService);

    public ReadOnlyReactiveProperty<EditAvatarTabState> State => _state;

    public AuthResponseBody Player => userService.AuthData;

    public void MaleButtonHandler() => _state.Value = EditAvatarTabState.male;

    public void FemaleButtonHandler() => _state.Value = EditAvatarTabState.female;

    public void SocialButtonHandler() => _state.Value = EditAvatarTabState.social;

    /// <summary>
    /// A social avatar has its id cleared before sending, and an empty name leaves the shown name
    /// as it was. Both are written before Save starts, because Save takes its snapshot from them.
    /// </summary>
    public void SetAvatarId(string? nameText)
    {
        if (userService._isSocialAvatar)
            userService._avatarId = "";
        if (!string.IsNullOrEmpty(nameText))
            Player.name = nameText;

        Run(() => Save(nameText));
        screenManager.RefreshLobbyIfCurrent();
        panelsManager.HidePanel<UserPanel>();
    }

    private async Task Save(string? username)
    {
        var wanted = Look.Of(userService);
        var body = new UpdateUserInfoRequestBody
        {
            avatarId = wanted.AvatarId,
            isSocialAvatar = wanted.IsSocial,
            username = username,
        };
        // A failed request gives null, which is treated like a refusal. If the name went from A to
        // B and is still B, it returns to A; if it is C by now, it stays.
        var answer = await networkService.Post<UpdateSettingsResponseBody>(RequestType.SetAvatar, body).OrElse(onError: null);

        // What a later save has changed meanwhile is not this one's to take back.
        if (answer is { success: not false } || Look.Of(userService) != wanted)
            return;

        (Player.name, Player.avatarURL, userService._avatarId, userService._isSocialAvatar) = _before;
        screenManager.RefreshLobbyIfCurrent();
    }

    /// <summary>
    /// Being a record, it compares by its four values, which is what the test for later changes
    /// relies on.
    /// </summary>
    private sealed record Look(string? Name, string? AvatarUrl, string? AvatarId, bool IsSocial)
    {
        public static Look Of(UserService user) =>
            new(user.AuthData.name, user.AuthData.avatarURL, user._avatarId, user._isSocialAvatar);
    }
}
