namespace Zelk.Protocol;

/// <summary>A sign-in provider's result, posted to the server's sign-in requests.</summary>
public sealed class AuthRequestBody
{
    /// <summary>The provider's user id.</summary>
    public string? _userId;

    /// <summary>The stored user id of an account being linked, or the empty text.</summary>
    public string? userId;

    public string? _userIdApple;
    public string? _userIdAppleSIWA;
    public string? _displayNameApple;
    public string? access_token;
    public string? user_id_ok;
    public string? name;
    public string? email;
    public string? avatarURL;
    public string? deviceVersion;
    public string? deviceModle;
    public string? deviceType;
    public string? gameVersion;

    /// <summary>The provider: "fb", "vk", "ok", "google", "ios" (Sign in with Apple) or "apple" (Game Center).</summary>
    public string? zone;

    public int language;

    public string? user_id
    {
        get => _userId;
        set => _userId = value;
    }

    public string? uid => _userId;
}
