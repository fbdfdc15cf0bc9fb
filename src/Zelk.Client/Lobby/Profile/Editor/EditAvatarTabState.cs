namespace Zelk.Client.Lobby;

/// <summary>The three lists of the avatar editor. The first two are numbered like the server's genders.</summary>
public enum EditAvatarTabState
{
    male,
    female,
    social,
}
