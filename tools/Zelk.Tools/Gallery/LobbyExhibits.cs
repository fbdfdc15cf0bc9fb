/*
 * Supplies the pictures from the first start to the lobby, and the popups about rewards and
 * missing gold or tickets. The two loading entries turn StartsInLobby off, so their delegates
 * begin on a client that has only restarted. The others begin in a lobby that is already built.
 * Those that alter it change the user data, preferences or replies first and then call
 * HideAndShowLobbyScreen, since the lobby has to be shown again to pick the changes up.
 */
namespace Zelk.Tools;

internal sealed class LobbyExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Of<LoadingScreen>(ChooseLanguage) with { StartsInLobby = false },
        Exhibit.Of<LoadingScreen>(StartLoading, "loading") with { StartsInLobby = false, SettlingTime = 0.7f },
        Exhibit.Of<LobbyScreen>(client => client.WaitFor<LobbyScreen>()),
        Exhibit.Of<LobbyScreen>(ForgetProfile, "first-run"),
        Exhibit.Of<PlayerAvatarPanel>(ShowEveryMark),
        Exhibit.Of<UpperPanel>(ShowLargeFigures),
        Exhibit.Popup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { type = "gold" }),
        Exhibit.Popup<NotEnoughGoldPopup>(new NotEnoughGoldPopup.DataContainer { screen = ScreenState.Gameplay }, "table"),
        Exhibit.Popup<NotEnoughTicketsPopup>(),
        Exhibit.Popup<ClaimRewardPopup>(new ClaimRewardPopup.DataContainer { chips = "gold", amount = 300 }),
        Exhibit.Popup<ClaimRewardPopup>(
            new ClaimRewardPopup.DataContainer { chips = "goldticket", amount = 125000, ticketAmount = 150 }, "both"),
    ];

    /// <summary>
    /// Presses the button named after the current language in lower case. Gallery.Prepare has set
    /// that language beforehand, so each picture chooses its own.
    /// </summary>
    private static void ChooseLanguage(HeadlessClient client) =>
        client.Press($"{client.Get<ILocalizationProvider>().Language.CurrentValue}".ToLowerInvariant());

    private static void StartLoading(HeadlessClient client)
    {
        ChooseLanguage(client);
        client.Press("loading-play-as-guest");
    }

    /// <summary>
    /// Without the stored key, the lobby shown again treats the user as one who hasn't seen the
    /// profile hint.
    /// </summary>
    private static void ForgetProfile(HeadlessClient client)
    {
        client.Preferences.DeleteKey(ProfileTutorial.ShownKey);
        client.Get<ScreenManager>().HideAndShowLobbyScreen();
    }

    /// <summary>
    /// Tests width with nine-digit gold and large bets. Passing append: false sets the amounts
    /// outright, so the pictures don't depend on what the user owned before.
    /// </summary>
    private static void ShowLargeFigures(HeadlessClient client)
    {
        var user = client.Get<UserService>();
        user.AuthData.name = "Maximilienne-Wilhelmine";
        user.UpdateUserCoins(123456789, append: false);
        user.UpdateUserTickets(123456, append: false);
        client.Wire.Answer(RequestType.GetRooms, new List<LobbyItemBody>
        {
            new() { type = "junior", bet = "10000", playersCount = 128400 },
            new() { type = "classic", bet = "500000", playersCount = 93700 },
            new() { type = "rich", bet = "2500000", minLevel = 120 },
            new() { type = "friendBattle", bet = "100000", ticket = 50, playersCount = 14600 },
        });
        client.Get<ScreenManager>().HideAndShowLobbyScreen();
    }

    /// <summary>
    /// Turns on the marks of the lobby together: VIP, a prize to collect, an unread message and a
    /// store discount. The level bar stands at 640 of 1000.
    /// </summary>
    private static void ShowEveryMark(HeadlessClient client)
    {
        var user = client.Get<UserService>();
        user.AuthData.playerLevel = new() { level = 128, xp = 640, edge = 1000 };
        user.AuthData.vip = true;
        user.UpdateUserCoins(850, append: false);
        client.Get<ConfigurationsService>().racingButtonState = 2;
        client.Wire.Answer(RequestType.GetUserTask, new GetDailyTasksResponseBody { prizes = [new()] });
        client.Wire.Answer(RequestType.GetRooms, new List<LobbyItemBody>
        {
            new() { type = "junior", bet = "100", playersCount = 1284 },
            new() { type = "classic", bet = "500", playersCount = 937 },
            new() { type = "rich", bet = "25000", playersCount = 212 },
            new() { type = "friendBattle", bet = "1000", ticket = 5, playersCount = 146, unseenMessage = true },
            new() { type = "store", discount = true },
        });
        client.Get<ScreenManager>().HideAndShowLobbyScreen();
    }
}
