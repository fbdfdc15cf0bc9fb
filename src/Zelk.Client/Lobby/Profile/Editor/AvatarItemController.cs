/*
 * Writes the chosen avatar's id, social flag and address into the user service together;
 * EditUserInfoController later sends the id and flag to the server.
 */
namespace Zelk.Client.Lobby;

/// <summary>Makes an avatar the player's.</summary>
public sealed class AvatarItemController(UserService userService) : Controller
{
    public void SetUserAvatarIdToUserService(string? id, bool isSocial, string? currentUrl) =>
        (userService._avatarId, userService._isSocialAvatar, userService.AuthData.avatarURL) = (id, isSocial, currentUrl);
}
