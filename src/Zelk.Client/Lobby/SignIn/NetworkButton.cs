using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Lobby;

/// <summary>A sign-in network's emblem over its name. The node is named like the emblem.</summary>
public sealed class NetworkButton : Button
{
    public NetworkButton(NetworkType network, float emblemSide, TextStyle style)
    {
        var title = network switch
        {
            NetworkType.Vkontakte => "VK",
            NetworkType.Odnoklassniki => "OK",
            NetworkType.GooglePlay => "Google",
            _ => network.ToString(),
        };
        Name = title.ToLowerInvariant();
        this.With(
            Kit.Picture($"loading/network-{Name}", emblemSide).Docked(Anchor.Top),
            Kit.Value(style, title).Docked(Anchor.Bottom));
    }
}
