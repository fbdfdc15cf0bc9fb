/*
 * Opens the profile with the signed-in player's data and avatar, then hides the gifts and emoji
 * panels so that neither stays up with it.
 */
namespace Zelk.Client.Lobby;

/// <summary>The way to the signed-in player's own profile.</summary>
internal static class OwnProfile
{
    public static void ShowOwnProfile(this PanelsManager panels, UserService user)
    {
        panels.ShowPanel<UserPanel>(new UserPanel.DataContainer { userInfo = user.AuthData, avatar = user.UserAvatar });
        panels.HidePanel(PanelsManager.Panels.GiftsPanel);
        panels.HidePanel(PanelsManager.Panels.EmojiPanel);
    }
}
