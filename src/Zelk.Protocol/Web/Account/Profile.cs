namespace Zelk.Protocol;

/// <summary>Reports the language just chosen.</summary>
public sealed class UpdateSettingsRequestBody
{
    public string? jwt;
    public int userId;
    public int vibration;
    public int language;
}

/// <summary>The answer to a change of the settings or of the avatar.</summary>
public sealed class UpdateSettingsResponseBody
{
    public bool? success;
}

/// <summary>Reports the avatar of the sign-in answer.</summary>
public sealed class GetVkAvatarUrlRequestBody
{
    public string? avatarURL;
    public string? jwt;
}

/// <summary>The avatar that the server keeps.</summary>
public sealed class VkAvatarUrlResponseBody
{
    public string? avatarUrl;
}

/// <summary>The avatars to choose from.</summary>
public sealed class GetAvatarsResponseBody
{
    public List<Avatars>? avatars;
    public List<UserSocialAvatars>? userSocialAvatars;
}

/// <summary>One of the game's own avatars.</summary>
public sealed class Avatars
{
    public string? _id;
    public int id;
    public int gender;
    public string? url;
}

/// <summary>The player's picture at a network.</summary>
public sealed class UserSocialAvatars
{
    public string? _id;
    public int gender;
    public string? url;
    public bool isDefault;
}

/// <summary>Saves the profile; the avatar id is empty when the social picture is chosen.</summary>
public sealed class UpdateUserInfoRequestBody
{
    public string? avatarId;
    public bool isSocialAvatar;
    public string? username;
}

/// <summary>Renames a VIP player.</summary>
public sealed class PostChangeUsernameBody
{
    public string? vipUsername;
    public string? jwt;
}
