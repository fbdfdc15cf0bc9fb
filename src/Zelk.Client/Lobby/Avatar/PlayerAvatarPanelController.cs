/*
 * Copies the signed-in player's level and VIP status into the user service, then raises picture
 * and name for the panel to show. It also opens and closes the profile, and its IsUserPanelOpen is
 * what the panel waits on before sliding back.
 */
namespace Zelk.Client.Lobby;

/// <summary>Tells the lobby's avatar panel who the player is, and opens and closes the profile for it.</summary>
public sealed class PlayerAvatarPanelController(UserService user, PanelsManager panels) : Controller
{
    public Notice<string, bool> SetAvatar { get; } = new();

    public Notice<string?> SetName { get; } = new();

    public int Level => user.Level.Value;

    public bool IsUserPanelOpen => panels.IsOpen<UserPanel>();

    public void Initialize()
    {
        var player = user.AuthData;
        // A player without level data counts as level 0.
        user.SetUserLevel(player.playerLevel?.level ?? 0);
        user.SetVipStatus(player.vip);
        SetAvatar.Raise(string.IsNullOrEmpty(player.avatarURL) ? user.VkAvatarUrl : player.avatarURL, player.vip);
        SetName.Raise(player.name);
        // Comes after SetUserLevel, since Level is read back from the service.
        user.SetPlayerGrade(Level, isMe: true);
    }

    public void ShowUserPanel() => panels.ShowOwnProfile(user);

    public void HideUserPanel() => panels.HidePanel(PanelsManager.Panels.UserPanel);
}
