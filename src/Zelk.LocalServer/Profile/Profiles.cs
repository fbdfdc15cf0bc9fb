/*
 * Lets players change their own language, avatar and name, or delete the account. Register adds a
 * hook that switches on name and profile editing in the lobby configuration, and binds one route
 * to each handler. The handlers act on the account of the call. Where input can be wrong, they
 * check it before the first write, so a BadRequest answer leaves the account as it was.
 */
namespace Zelk.LocalServer;

/// <summary>What players change about their own account: language, name and avatar, or its very existence.</summary>
internal sealed class Profiles(ServerContext server) : IServerFeature
{
    private const int LanguageCount = 4;

    public void Register()
    {
        server.Lobby.Configuring += (_, configuration) =>
            configuration.showFeatures = new() { editUsername = true, openUserEdit = true };
        server.Routes.Post<UpdateSettingsRequestBody>(
            RequestType.UpdateSettings, (call, body) => SetLanguage(call.Account, body.language));
        server.Routes.Get(RequestType.GetAvatars, call => AvatarsFor(call.Account));
        server.Routes.Post<UpdateUserInfoRequestBody>(RequestType.SetAvatar, (call, body) => Edit(call.Account, body));
        server.Routes.Post<DeleteAccountRequestBody>(RequestType.DeleteAccount, (call, _) => Delete(call.Account));
    }

    private static object SetLanguage(Account account, int language)
    {
        // Codes 0 to 3 pass; -1 or 4 is refused and the stored language stays.
        if (language is < 0 or >= LanguageCount)
            return ServerResponse.BadRequest;

        account.Language = language;
        return new UpdateSettingsResponseBody { success = true };
    }

    /// <summary>
    /// The id sent here as text is what Edit later compares with avatarId, so both must format the
    /// number alike. Odd numbers get gender 0 and even ones 1.
    /// </summary>
    private GetAvatarsResponseBody AvatarsFor(Account account) => new()
    {
        avatars =
        [
            .. ServedAvatars.Numbers.Select(number => new Avatars
            {
                _id = $"{number}",
                id = number,
                gender = int.IsOddInteger(number) ? 0 : 1,
                url = server.Pictures.UrlOf(ServedAvatars.PictureOf(number)),
            }),
        ],
        userSocialAvatars = account.SocialAvatar is { } url ? [new() { _id = "social", url = url }] : [],
    };

    private static object Edit(Account account, UpdateUserInfoRequestBody body)
    {
        // The order of the cases matters: the social flag wins over an avatarId sent with it, and
        // an empty id keeps the present picture, so a player can change the name alone.
        var avatar = body switch
        {
            { isSocialAvatar: true } => account.SocialAvatar,
            { avatarId: null or "" } => account.Avatar,
            _ => ServedAvatars.Numbers
                .Where(number => $"{number}" == body.avatarId)
                .Select(ServedAvatars.PictureOf)
                .FirstOrDefault(),
        };
        // Null comes from an unknown number or from asking for a social picture that the account
        // lacks. Leaving here keeps the name unchanged too.
        if (avatar is null)
            return ServerResponse.BadRequest;

        (account.Avatar, account.Name) = (avatar, SignIn.AsName(body.username) ?? account.Name);
        return new UpdateSettingsResponseBody { success = true };
    }

    private DeleteAccountResponse Delete(Account account)
    {
        server.Accounts.Delete(account);
        return new DeleteAccountResponse { status = true };
    }
}
