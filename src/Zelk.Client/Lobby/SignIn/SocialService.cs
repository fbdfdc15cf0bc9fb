namespace Zelk.Client.Lobby;

public sealed class SocialService
{
    public enum NetworkType
    {
        None,
        Facebook,
        Vkontakte,
        Odnoklassniki,
        GooglePlay,
        Apple,
        Guest,
    }
}
