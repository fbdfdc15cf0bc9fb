namespace Zelk.Client.Services;

/// <summary>The signed-in player, and the values that the features leave for each other. Main thread only.</summary>
public sealed class UserService(
    MainThread mainThread, ILog log, TimeProvider time, IPreferences preferences, ILocalizationProvider localization)
{
    public const int ToSecondGrade = 20;
    public const int ToThirdGrade = 65;
    public const int ToFourthGrade = 120;
    public const int ToFifthGrade = 155;

    private const string LanguageKey = "user-service-localization-language";
    private const string VkAvatarUrlKey = "vk-avatar-url";
    private const float CountingTime = 0.7f;
    private const int VideoOfferType = 2;

    /// <summary>The languages in the order in which the settings step through them.</summary>
    public readonly IReadOnlyList<LocalizationLanguage> _languages = Enum.GetValues<LocalizationLanguage>();

    /// <summary>The stake of the table type chosen last.</summary>
    public int _bet;

    /// <summary>The daily tasks whose prize waits.</summary>
    public List<int> prizesTaskId = [];

    public bool redMarkOnDailyButton;
    public string? lastPlayedRoomType;
    public bool isSpecialOfferShowing;
    public SocialService.NetworkType _networkType;
    public string? _avatarId;
    public bool _isSocialAvatar;
    public string? currentProductId;
    public string? _vipPaymentPopupDescription;
    public UserGrades userCurrentGrade;

    /// <summary>The gold on screen, which counts its way to <see cref="CoinsInt"/>.</summary>
    public ReactiveProperty<int> Coins { get; } = new();

    /// <summary>The tickets on screen, which count their way to <see cref="TicketsInt"/>.</summary>
    public ReactiveProperty<int> Tickets { get; } = new();

    public ReactiveProperty<int> Level { get; } = new();

    public ReactiveProperty<List<ShopResponseBody>?> StoreData { get; } = new();

    public ReactiveProperty<List<LobbyItemBody>?> LobbyData { get; } = new();

    public ReactiveProperty<GetDailyTasksResponseBody?> DailyTasksData { get; } = new();

    public ReactiveProperty<LeaderboardTabState> LeaderboardTabState { get; } = new();

    /// <summary>The sign-in answer; an empty one until the player has signed in.</summary>
    public AuthResponseBody AuthData { get; private set; } = new();

    public int UserId => AuthData.userId;

    /// <summary>How often a balance has set the gold outright, as every answer of the server with the balances does.</summary>
    public int CoinsSetCount { get; private set; }

    public int CoinsInt
    {
        get => Currency.gold;
        set => Currency.gold = value;
    }

    public int TicketsInt
    {
        get => Currency.ticket;
        set => Currency.ticket = value;
    }

    /// <summary>The number of a <see cref="LocalizationLanguage"/>.</summary>
    public int Language
    {
        get;
        set => preferences.SetInt(LanguageKey, field = value);
    } = preferences.GetInt(LanguageKey);

    /// <summary>The language of that number; English for a stored number that names none.</summary>
    public LocalizationLanguage KnownLanguage =>
        Enum.IsDefined((LocalizationLanguage)Language) ? (LocalizationLanguage)Language : LocalizationLanguage.English;

    public string VkAvatarUrl
    {
        get;
        set => preferences.SetString(VkAvatarUrlKey, field = value);
    } = preferences.GetString(VkAvatarUrlKey);

    public GetAvatarsResponseBody AvatarsList { get; set; } = new();

    public Sprite? UserAvatar { get; set; }

    public bool VipStatus { get; set; }

    public int DailyTaskTotalReward { get; set; }

    public bool AllTasksCompleted { get; set; }

    public string? LastPlayedRoomType
    {
        get => lastPlayedRoomType;
        set => lastPlayedRoomType = value;
    }

    private PlayerCurrencyData Currency => AuthData.playerCurrency ??= new PlayerCurrencyData();

    public static UserGrades GradeOf(int level) => level switch
    {
        < ToSecondGrade => UserGrades.FirstGreen,
        < ToThirdGrade => UserGrades.SecondOrange,
        < ToFourthGrade => UserGrades.ThirdBlue,
        < ToFifthGrade => UserGrades.FourthSilver,
        _ => UserGrades.FifthYellow,
    };

    /// <summary>Keeps the sign-in answer. Only one with settings also changes the shown balances and the language.</summary>
    public void SetAuthData(AuthResponseBody data)
    {
        AuthData = data;
        if (data.settings is null)
            return;

        Coins.Value = CoinsInt;
        Tickets.Value = TicketsInt;
        if (LanguageOf(data.settings.language) is { } language)
        {
            Language = (int)language;
            localization.SetLocalizationLanguage(language);
        }
    }

    public void UpdateUserCoins(int value, bool append)
    {
        CoinsInt = append ? CoinsInt + value : value;
        if (!append)
            CoinsSetCount++;
        CountTo(CoinsInt, Coins);
    }

    public void UpdateUserTickets(int value, bool append)
    {
        TicketsInt = append ? TicketsInt + value : value;
        CountTo(TicketsInt, Tickets);
    }

    /// <summary>Takes over a balance refresh; what the answer lacks stays as it was.</summary>
    public void UpdateUserData(UserUpdateResponseBody answer)
    {
        if (answer.playerLevel is { } level)
        {
            var kept = AuthData.playerLevel ??= new PlayerLevelData();
            (kept.level, kept.xp, kept.edge) = (level.level, level.xp, level.edge);
        }

        if (answer.playerCurrency is { } currency)
        {
            UpdateUserCoins(currency.gold, append: false);
            UpdateUserTickets(currency.ticket, append: false);
        }

        if (answer.playerStatistics is { } games)
        {
            var kept = AuthData.playerStatistics ??= new PlayerStatisticsData();
            (kept.wins, kept.loses, kept.outs) = (games.wins, games.loses, games.outs);
            (kept.total, kept.winRate) = (games.total, games.winRate);
        }
    }

    public void SetUserLevel(int level) => Level.Value = level;

    public UserGrades SetPlayerGrade(int level, bool isMe)
    {
        var grade = GradeOf(level);
        if (isMe)
            userCurrentGrade = grade;
        return grade;
    }

    public void SetRoomsData(List<LobbyItemBody> data) => LobbyData.Value = data;

    /// <summary>Makes the stake of that table type the current bet.</summary>
    public void SetRoomsDictionary(string? title)
    {
        if (LobbyData.Value?.FindLast(table => table.type == title) is { } table)
            _bet = int.TryParse(table.bet, out var bet) ? bet : 0;
    }

    public void SetRoomType(string? type) => lastPlayedRoomType = type;

    public string? GetRoomType() => lastPlayedRoomType;

    /// <summary>Publishes the store's sections, with the waits of those that hold a video offer turned into end dates.</summary>
    public void SetStoreData(List<ShopResponseBody> storeData)
    {
        // In UTC, as the store counts a wait from the date's instant: the device's wall clock would put it hours off.
        var now = time.GetUtcNow().UtcDateTime;
        var videoSections = storeData.Select(ItemsOf).Where(items => items.Exists(item => item.type == VideoOfferType));
        foreach (var item in videoSections.SelectMany(items => items))
            item.endDate = now.AddMilliseconds(item.videoExpirationTime);
        StoreData.Value = storeData;
    }

    public StoreItems? GetGoldStoreItemById(string? id)
    {
        var item = StoreData.Value?.SelectMany(ItemsOf).FirstOrDefault(item => item.productId == id);
        if (item is null)
            log.Error($"Store item with id:{id} not found!!!");
        return item;
    }

    public void SetDailyTasksData(GetDailyTasksResponseBody data) => DailyTasksData.Value = data;

    public void SetAvatarsData(GetAvatarsResponseBody data) => AvatarsList = data;

    public void SetVipStatus(bool vip) => VipStatus = vip;

    public void SetDailyTaskTotalReward(int reward) => DailyTaskTotalReward = reward;

    public void SetAllTasksCompleted(bool completed) => AllTasksCompleted = completed;

    private static List<StoreItems> ItemsOf(ShopResponseBody section) => section.items ?? [];

    private static LocalizationLanguage? LanguageOf(string? code) => code switch
    {
        "en" => LocalizationLanguage.English,
        "hy" => LocalizationLanguage.Armenian,
        "fr" => LocalizationLanguage.French,
        "ru" => LocalizationLanguage.Russian,
        _ => null,
    };

    // A count that is still running goes on beside the new one, which ends later and so has the last word.
    private void CountTo(int balance, ReactiveProperty<int> shown) => mainThread.Run(
        () => Utils.SmoothNumberChange(mainThread, shown.Value, balance, CountingTime, step => shown.Value = step));
}
