/*
 * Supplies the pictures of the settings, the account popups, the profile and its editor. Most
 * delegates work as a player would, pressing buttons by name, with "Parent/button" where a name
 * needs its place. Anything that shapes the outcome, such as a user flag, a deleted preference or
 * a held or failing reply, is set before the press that depends on it. OpenEditor builds on
 * OpenOwnProfile, so a change to the sample player reaches the editor pictures too.
 */
namespace Zelk.Tools;

internal sealed class ProfileExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Panel<SettingsPanel>(),
        Exhibit.Of<SettingsPanel>(state: "developer", arrange: client =>
        {
            // The flag is set before the panel opens, so that the settings are built for a
            // developer.
            client.Get<UserService>().AuthData.developer = true;
            client.Press("UpperPanel/menu");
            client.Press("SettingsPanel/music");
        }),
        Exhibit.Of<SettingsPanel>(state: "table", arrange: client =>
        {
            client.Press("junior/play");
            // Joining a room takes a while, so the client gets up to 30 seconds for the suit panel
            // to appear before the table's menu is pressed.
            client.WaitFor<SelectSuitPanel>(seconds: 30);
            client.Press("GameplayScreen/menu");
            client.Press("SettingsPanel/music");
        }),
        Exhibit.Popup<LogOutPopup>(),
        Exhibit.Popup<LogOutPopup>(new LogOutPopup.DataContainer { isServerUrlChange = true }, "server"),
        Exhibit.Popup<DeleteAccountPopup>(),
        Exhibit.Of<DeleteAccountPopup>(state: "confirm", arrange: client =>
        {
            client.Get<PopupsManager>().ShowPopup<DeleteAccountPopup>();
            client.Press(LocalizationKeys._deleteNext);
        }),
        Exhibit.Of<UserPanel>(OpenOwnProfile),
        Exhibit.Of<UserPanel>(state: "first-visit", arrange: client =>
        {
            client.Preferences.DeleteKey(ProfileTutorial.ShownKey);
            client.Press("LobbyScreen/profile");
            client.Press("UserPanel/copy");
        }),
        Exhibit.Of<UserPanel>(state: "linking", arrange: client =>
        {
            OpenOwnProfile(client);
            // Holding the reply keeps the linking unfinished, and the picture catches the profile
            // while it waits. The hold must come before the sign-in that leads to the request.
            client.Wire.Hold(RequestType.MergeVk);
            client.Press("link-vk");
            client.Press("stand-in-sign-in");
        }),
        Exhibit.Panel<UserPanel>(Opponent("Marcel", level: 68), "opponent"),
        Exhibit.Panel<UserPanel>(Opponent("Maximilienne-Wilhelmine", level: 160), "top-grade"),
        Exhibit.Of<EditUserInfoView>(OpenEditor),
        Exhibit.Of<EditUserInfoView>(state: "female", arrange: client =>
        {
            OpenEditor(client);
            client.Type("edit-profile-name", "Margot");
            client.Press("edit-profile-female");
            client.Press("avatar-8/choice");
        }),
        Exhibit.Of<EditUserInfoView>(state: "social", arrange: client =>
        {
            OpenEditor(client);
            client.Press("edit-profile-social");
        }),
        Exhibit.Of<EditUserInfoView>(state: "no-avatars", arrange: client =>
        {
            // The request fails from the start, so the editor opens without a list of avatars.
            client.Wire.Fail(RequestType.GetAvatars);
            OpenEditor(client);
        }),
        Exhibit.Popup<LevelUpPopup>(new LevelUpPopup.DataContainer { type = "gold", amount = 500 }),
        Exhibit.Of<RateUsPopup>(client =>
        {
            client.Get<PopupsManager>().ShowPopup<RateUsPopup>();
            client.Press("star-4");
        }),
    ];

    /// <summary>
    /// Gives the user figures that agree with one another: 104 wins of 182 make the rate of 0.571,
    /// and 540 of 900 fills the level bar to 60%.
    /// </summary>
    private static void OpenOwnProfile(HeadlessClient client)
    {
        var player = client.Get<UserService>().AuthData;
        player.playerLevel = new() { level = 17, xp = 540, edge = 900 };
        player.playerStatistics = new() { total = 182, wins = 104, winRate = 0.571f };
        client.Press("LobbyScreen/profile");
    }

    private static void OpenEditor(HeadlessClient client)
    {
        OpenOwnProfile(client);
        client.Press("profile-edit");
    }

    /// <summary>
    /// Describes another player without asking the server. Only name and level vary; the rest is
    /// fixed, with 1260 wins of 2162 giving the rate of 0.583.
    /// </summary>
    private static UserPanel.DataContainer Opponent(string name, int level) => new()
    {
        opponentInfo = new UserInfo
        {
            userId = 1007,
            name = name,
            avatarURL = $"{MemoryWire.Address}pictures/avatars/avatar-07.png",
            vip = true,
            level = level,
            xp = 1360,
            edge = 3450,
            total = 2162,
            wins = 1260,
            winRate = 0.583f,
        },
    };
}
