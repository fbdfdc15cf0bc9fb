namespace Zelk.LocalServer;

/// <summary>Adds further sign-in networks to an account. One that leads to another account already is refused.</summary>
internal sealed class AccountLinks(ServerContext server) : IServerFeature
{
    private static readonly string[] Zones = ["fb", "vk", "ok", "google", "ios"];

    public void Register()
    {
        server.Lobby.Configuring += (account, configuration) =>
            configuration.userConnections = [.. Zones.Except(account.Identities.Select(identity => identity.Zone))];
        Serve(RequestType.MergeFb, _ => "fb");
        Serve(RequestType.MergeVk, _ => "vk");
        Serve(RequestType.MergeOk, _ => "ok");

        // Google and Apple share a path, and the body's zone tells the device, not the network. Only Google has a token.
        Serve(RequestType.MergeGoogle, body => body.access_token is null ? "ios" : "google");
    }

    private void Serve(RequestType type, Func<MergeAccountsRequestBody, string> zoneOf) =>
        server.Routes.Post<MergeAccountsRequestBody>(type, (call, body) => Link(call.Account, zoneOf(body), body));

    private object Link(Account account, string zone, MergeAccountsRequestBody body)
    {
        var identities = SignIn.IdentitiesOf(zone, body.user_id, body.access_token);
        if (identities.Count == 0)
            return ServerResponse.BadRequest;
        if (identities.Exists(identity => server.Accounts.Find(identity) is { } owner && owner != account))
            return ServerResponse.Forbidden;

        account.Identities.AddRange([.. identities.Except(account.Identities)]);
        return server.SignIn.Admit(account);
    }
}
