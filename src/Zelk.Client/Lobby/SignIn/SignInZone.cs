namespace Zelk.Client.Lobby;

/// <summary>The server's names of the sign-in providers.</summary>
public static class SignInZone
{
    public const string Facebook = "fb";
    public const string Vkontakte = "vk";
    public const string Odnoklassniki = "ok";
    public const string Google = "google";
    public const string Apple = "ios";
}
