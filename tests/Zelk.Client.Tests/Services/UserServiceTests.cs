/*
 * Checks how UserService turns decoded server answers into balances, grades, bets and store items.
 * The tests hand it JSON decoded by Read, let simulated time pass with _app.Wait where a displayed
 * number counts towards its target, and then compare stored values with displayed ones. xUnit
 * builds a new instance of the class for each case, so the TestApp with its clock, log and
 * preferences is never shared between cases.
 */
namespace Zelk.Client.Tests.Services;

public sealed class UserServiceTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// Looked up at each use, so the tests rely on the container returning the same instance: what
    /// one statement sets, the next one reads.
    /// </summary>
    private UserService User => _app.Get<UserService>();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The stored balance is 100 in all three cases. With null settings the displayed coins stay at
    /// 0, yet English is still saved and applied, just as it is for "de".
    /// </summary>
    [Theory]
    [InlineData("""{"language":"hy"}""", 100, LocalizationLanguage.Armenian)]
    [InlineData("""{"language":"de"}""", 100, LocalizationLanguage.English)]
    [InlineData("null", 0, LocalizationLanguage.English)]
    public void The_sign_in_answer_reaches_the_screen_as_far_as_its_settings_go(
        string settings, int shownGold, LocalizationLanguage language)
    {
        // With $$ only doubled braces interpolate, so the single braces stay part of the JSON.
        User.SetAuthData(Read<AuthResponseBody>($$"""{"playerCurrency":{"gold":100},"settings":{{settings}}}"""));

        Assert.Equal((100, shownGold), (User.CoinsInt, User.Coins.Value));
        Assert.Equal((int)language, _app.Preferences.GetInt("user-service-localization-language"));
        Assert.Equal(language, _app.Get<ILocalizationProvider>().Language.CurrentValue);
    }

    [Fact]
    public void A_balance_changes_at_once_and_its_display_counts_to_the_latest_balance()
    {
        User.SetAuthData(Read<AuthResponseBody>("""{"playerCurrency":{"gold":100},"settings":{}}"""));

        User.UpdateUserCoins(50, append: true);
        Assert.Equal((150, 100), (User.CoinsInt, User.Coins.Value));
        _app.Wait(0.35f);
        Assert.InRange(User.Coins.Value, 115, 135);
        // The target changes while the count from 100 to 150 is still under way. The display must
        // turn towards 1000 without jumping there and without stopping at 150.
        User.UpdateUserCoins(1000, append: false);
        Assert.Equal(1000, User.CoinsInt);
        _app.Wait(0.5f);
        Assert.InRange(User.Coins.Value, 150, 999);
        // This makes 0.8 seconds since the second change: the count may still run at 0.5 but must
        // have landed exactly by now.
        _app.Wait(0.3f);

        Assert.Equal(1000, User.Coins.Value);
    }

    [Fact]
    public void A_refresh_changes_only_what_it_carries()
    {
        User.UpdateUserData(Read<UserUpdateResponseBody>("""
            {"playerLevel":{"level":3,"xp":4,"edge":5},"playerCurrency":{"gold":60,"ticket":7,"crystal":8}}
            """));
        // This answer carries statistics alone, so the level and currency stored by the first one
        // must survive it.
        User.UpdateUserData(Read<UserUpdateResponseBody>("""
            {"playerStatistics":{"wins":1,"loses":2,"outs":3,"total":6,"winRate":16.5}}
            """));
        _app.Wait(0.8f);

        Assert.Equivalent(new { level = 3, xp = 4, edge = 5 }, User.AuthData.playerLevel);
        // The crystal sent as 8 stays 0, because a refresh takes over only gold and ticket from
        // the currency. Likewise level 3 is stored below while the displayed Level stays 0.
        Assert.Equivalent(new { gold = 60, ticket = 7, crystal = 0 }, User.AuthData.playerCurrency);
        Assert.Equivalent(new { wins = 1, loses = 2, outs = 3, total = 6, winRate = 16.5f }, User.AuthData.playerStatistics);
        Assert.Equal((60, 7, 0), (User.Coins.Value, User.Tickets.Value, User.Level.Value));
    }

    [Fact]
    public void Grades_change_at_their_edges_and_only_the_players_own_is_kept()
    {
        // Pairs of levels on both sides of each edge: 19 gives grade 0, 20 to 64 give 1, 65 to 119
        // give 2, 120 to 154 give 3, and 155 gives 4.
        int[] levels = [19, 20, 64, 65, 119, 120, 154, 155];
        User.SetPlayerGrade(70, isMe: true);

        // Select is lazy, but Assert.Equal enumerates it, so all eight calls have run before the
        // next line looks for the grade that level 70 left.
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4], levels.Select(level => (int)User.SetPlayerGrade(level, isMe: false)));
        Assert.Equal(UserGrades.ThirdBlue, User.userCurrentGrade);
    }

    [Theory]
    [InlineData("junior", 200)]
    [InlineData("rich", 0)]
    [InlineData("classic", 5)]
    public void The_bet_follows_the_last_table_of_the_type(string type, int bet)
    {
        // A start value that is neither 0 nor 200 tells an untouched bet (classic, which has no
        // table) from one reset to 0 (rich, whose "1k" is no number).
        User._bet = 5;
        User.SetRoomsData(Read<List<LobbyItemBody>>("""
            [{"type":"junior","bet":"100"},{"type":"junior","bet":200},{"type":"rich","bet":"1k"}]
            """));

        User.SetRoomsDictionary(type);

        Assert.Equal(bet, User._bet);
    }

    [Fact]
    public void Only_the_items_of_a_section_with_a_video_offer_get_end_dates_that_count_alike_in_every_zone()
    {
        var clock = _app.World.Clock;
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Yerevan", TimeSpan.FromHours(4), "Yerevan", "Yerevan"));
        // The sections differ on purpose: one without items, one whose type 2 item makes it a
        // video offer, and one with an expiration time but no such item.
        User.SetStoreData(Read<List<ShopResponseBody>>("""
            [{"title":"empty"},
             {"items":[{"productId":"video","type":2,"videoExpirationTime":90000},{"productId":"beside"}]},
             {"items":[{"productId":"gold","videoExpirationTime":90000}]}]
            """));

        // The 90000 counts as milliseconds, hence 90 seconds.
        Assert.Equal(90, clock.SecondsUntil(User.GetGoldStoreItemById("video")!.endDate));
        Assert.Equal(0, clock.SecondsUntil(User.GetGoldStoreItemById("beside")!.endDate));
        // A missing item would give null here, which differs from the default date, so this also
        // proves that the item was found.
        Assert.Equal(default(DateTime), User.GetGoldStoreItemById("gold")?.endDate);
        Assert.Null(User.GetGoldStoreItemById("gone"));
        Assert.Contains("Store item with id:gone not found!!!", _app.Log);
    }

    /// <summary>
    /// IsType fails on null as well as on another type, so unreadable JSON stops the test here.
    /// </summary>
    private static T Read<T>(string json) => Assert.IsType<T>(json.Deserialize<T>());
}
