namespace Zelk.Client.Lobby;

/// <summary>Tells an avatar picture which level's frame it wears.</summary>
public sealed class AvatarImageController(UserService user) : Controller
{
    public int SetUserLevel() => user.AuthData.playerLevel?.level ?? 0;
}
