namespace Zelk.Client.Lobby;

/// <summary>The session of a successful OK sign-in.</summary>
public sealed class OkData
{
    public string? access_token;
    public string? session_secret_key;
}
