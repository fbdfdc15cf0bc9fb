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

        server.Routes.Post<GetVkAvatarUrlRequestBody>(RequestType.update_avatar, (call, body) => TakePhoto(call.Account, body));
    }

    /// <summary>The sign-in answer for an account, with a new login token.</summary>
    public AuthResponseBody Admit(Account account) => new()
    {
        jwt = AccountBook.IssueToken(account),
        userId = account.Id,
        name = account.Name,
        developer = account.IsDeveloper,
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

    /// <summary>A player at a network, by each of the given ids and tokens that is not blank.</summary>
    internal static List<Identity> IdentitiesOf(string zone, params string?[] keys) =>
        [.. keys.Select(NullIfBlank).OfType<string>().Select(key => Identity.Of(zone, key))];

    /// <summary>A text as an account's name; null when it is blank.</summary>
    internal static string? AsName(string? text) =>
        NullIfBlank(text) is { } name ? string.Concat(name.EnumerateRunes().Take(MaxNameLength)) : null;

    private object Authenticate(AuthRequestBody body)
    {
        if (IdentitiesIn(body) is not [var identity, ..] identities)
            return ServerResponse.BadRequest;

        var account = identities.Select(server.Accounts.Find).FirstOrDefault(found => found is not null)
            ?? NamedByOwnId(body)
            ?? server.Accounts.Create(identity, NameIn(body), NullIfBlank(body.avatarURL));

        // Facebook is linked by its token and first signed in to by its id; only a repeated sign-in brings both.
        if (body.zone == "fb" && !account.Identities.Contains(identity))
            account.Identities.Add(identity);
        account.Language = body.language;
        account.LastLogin = server.Now;
        return Admit(account);
    }

    /// <summary>A VK photo arrives after the sign-in. Other clients only repeat the picture that they were told.</summary>
    private VkAvatarUrlResponseBody TakePhoto(Account account, GetVkAvatarUrlRequestBody body)
    {
        if (NullIfBlank(body.avatarURL) is { } photo && photo != server.AvatarUrl(account))
            account.Avatar = account.SocialAvatar = photo;
        return new VkAvatarUrlResponseBody { avatarUrl = server.AvatarUrl(account) };
    }

    /// <summary>For OK the client sends our id in place of the network's, so the access token tells players apart.</summary>
    private static List<Identity> IdentitiesIn(AuthRequestBody body)
    {
        if (NullIfBlank(body.zone) is not { } zone)
            return [];

        return zone == "ok"
            ? IdentitiesOf(zone, body.access_token, body.user_id_ok)
            : IdentitiesOf(zone, body._userId, body._userIdAppleSIWA, body.access_token);
    }

    /// <summary>After an OK sign-in or a linking, the client names our id. That holds only for the account's networks.</summary>
    private Account? NamedByOwnId(AuthRequestBody body) =>
        int.TryParse(body.user_id_ok ?? body.userId, out var id)
        && server.Accounts.Find(id) is { } account
        && account.Identities.Exists(identity => identity.Zone == body.zone)
            ? account
            : null;

    private static string? NameIn(AuthRequestBody body) => AsName(body.name) ?? AsName(body._displayNameApple);

    private static string? NullIfBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();
}
