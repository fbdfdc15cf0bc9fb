namespace Zelk.LocalServer;

/// <summary>Signs players in. With no network to ask, it believes any identity, and opens an account for a new one.</summary>
public sealed class SignIn(ServerContext server) : IServerFeature
{
    private const int MaxNameLength = 32;
    private static readonly Phrase LanguageCode = new("en", "hy", "fr", "ru");

    public void Register()
    {
        // The other sign-in requests share the path of the first.
        foreach (var type in new[] { RequestType.Authenticate, RequestType.UserAuthOk, RequestType.UserAuthVK })
            server.Routes.PostAnonymously<AuthRequestBody>(type, Authenticate);

        server.Routes.Post<GetVkAvatarUrlRequestBody>(
            RequestType.update_avatar, (call, _) => new VkAvatarUrlResponseBody { avatarUrl = server.AvatarUrl(call.Account) });
    }

    /// <summary>The sign-in answer for an account, with a new login token.</summary>
    public AuthResponseBody Admit(Account account) => new()
    {
        jwt = AccountBook.IssueToken(account),
        userId = account.Id,
        name = account.Name,
        avatarURL = server.AvatarUrl(account),
        lastLogin = account.LastLogin.UtcDateTime,
        vip = account.IsVip(server.Now),
        notificationPrize = [],
        playerCurrency = new() { gold = account.Gold, ticket = account.Tickets },
        playerLevel = new() { level = account.Level, xp = account.Xp, edge = account.Edge },
        playerStatistics = new()
        {
            wins = account.Wins,
            loses = account.Losses,
            outs = account.Outs,
            total = account.GamesPlayed,
            winRate = account.WinRate,
        },
        wheelData = new(),
        settings = new() { sound = true, music = true, vibration = true, language = LanguageCode.In(account.Language) },
    };

    private object Authenticate(AuthRequestBody body)
    {
        if (IdentitiesIn(body) is not [var identity, ..] identities)
            return ServerResponse.BadRequest;

        var account = identities.Select(server.Accounts.Find).FirstOrDefault(found => found is not null)
            ?? NamedByOwnId(body)
            ?? server.Accounts.Create(identity, NameIn(body), NullIfBlank(body.avatarURL));
        account.Language = body.language;
        account.LastLogin = server.Now;
        return Admit(account);
    }

    /// <summary>For OK the client sends our id in place of the network's, so the access token tells players apart.</summary>
    private static List<Identity> IdentitiesIn(AuthRequestBody body)
    {
        if (NullIfBlank(body.zone) is not { } zone)
            return [];

        string?[] keys = zone == "ok"
            ? [body.access_token, body.user_id_ok]
            : [body._userId, body._userIdAppleSIWA, body.access_token];
        return [.. keys.Select(NullIfBlank).OfType<string>().Select(key => Identity.Of(zone, key))];
    }

    /// <summary>After an OK sign-in or a linking, the client names our id. That holds only for the account's networks.</summary>
    private Account? NamedByOwnId(AuthRequestBody body) =>
        int.TryParse(body.user_id_ok ?? body.userId, out var id)
        && server.Accounts.Find(id) is { } account
        && account.Identities.Exists(identity => identity.Zone == body.zone)
            ? account
            : null;

    private static string? NameIn(AuthRequestBody body) =>
        (NullIfBlank(body.name) ?? NullIfBlank(body._displayNameApple)) is { } name
            ? string.Concat(name.EnumerateRunes().Take(MaxNameLength))
            : null;

    private static string? NullIfBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();
}
