using NetworkType = Zelk.Client.Lobby.SocialService.NetworkType;

namespace Zelk.Client.Lobby;

/// <summary>A network that an account can be linked to.</summary>
/// <param name="Zone">Its name in the server's configuration.</param>
public sealed record AccountLink(string Zone, RequestType Request, NetworkType Network)
{
    public static readonly IReadOnlyList<AccountLink> All =
    [
        new(SignInZone.Facebook, RequestType.MergeFb, NetworkType.Facebook),
        new(SignInZone.Vkontakte, RequestType.MergeVk, NetworkType.Vkontakte),
        new(SignInZone.Odnoklassniki, RequestType.MergeOk, NetworkType.Odnoklassniki),
        new(SignInZone.Google, RequestType.MergeGoogle, NetworkType.GooglePlay),
        new(SignInZone.Apple, RequestType.MergeApple, NetworkType.Apple),
    ];
}
