/*
 * Answers the lobby's web requests from the account and the table types, building new response
 * objects on each call. Other features add to the table list and the configuration through the two
 * events, whose handlers change the object they are handed before it is returned. Only the
 * level-up check alters the account.
 */
namespace Zelk.LocalServer;

/// <summary>What the lobby asks at each show: table types, configuration, balances and level-ups.</summary>
public sealed class LobbyAnswers(ServerContext server) : IServerFeature
{
    private const int PrizeGoldPerLevel = 100;
    /// <summary>
    /// The order matters: TablesFor numbers the entries by their place here.
    /// </summary>
    private static readonly TableType[] Tables = [.. TableType.Public, TableType.Pvp, TableType.FriendBattle];

    /// <summary>Lets a feature amend an entry of the table list, such as its unread mark or discount.</summary>
    public event Action<Account, LobbyItemBody>? Listing;

    /// <summary>Lets a feature switch itself on in a player's configuration.</summary>
    public event Action<Account, ConfigurationsResponseBody>? Configuring;

    public void Register()
    {
        server.Routes.Post<GetRoomsRequestBody>(RequestType.GetRooms, (call, _) => TablesFor(call.Account));
        server.Routes.Get(RequestType.Configurations, call => ConfigurationFor(call.Account));
        server.Routes.Post<GetUserUpdateRequestBody>(RequestType.UpdateUserInfo, (call, _) => StandingOf(call.Account));
        server.Routes.Post<BaseRequestBody>(RequestType.CheckLevelUp, (call, _) => PayLevelPrizes(call.Account));
        server.Routes.Post<CheckNotificationsRequestBody>(
            RequestType.CheckNotifications, (_, _) => Array.Empty<CheckNotificationsResponseBodyItem>());
    }

    private List<LobbyItemBody> TablesFor(Account account)
    {
        // ToList fixes the entries as objects, so the numbering and the handlers' changes below
        // reach the list that is returned.
        var entries = Tables.Select(EntryOf).ToList();
        entries.Add(new LobbyItemBody { type = "store", title = "store", bet = "0", isStore = true });
        foreach (var (index, entry) in entries.Index())
        {
            (entry.id, entry.position, entry.available) = (index + 1, index + 1, true);
            // Raised after the numbering, so a handler sees the final id and may still override
            // available. The store entry passes through here too.
            Listing?.Invoke(account, entry);
        }

        return entries;
    }

    /// <summary>
    /// The player count adds all computer players to the people at this table, so 20 computers and
    /// 3 people show as 23.
    /// </summary>
    private LobbyItemBody EntryOf(TableType table) => new()
    {
        type = table.Name,
        title = table.Name,
        bet = $"{table.Price.Gold}",
        ticket = table.Price.Tickets,
        minLevel = table.MinLevel,
        xp = $"{table.WinnerXp}",
        points = $"{table.TargetScore}",
        playersCount = server.Accounts.Computers.Count() + server.Rooms.PeopleAt(table),
    };

    private ConfigurationsResponseBody ConfigurationFor(Account account)
    {
        var configuration = new ConfigurationsResponseBody { userConnections = [], showFeatures = new() };
        Configuring?.Invoke(account, configuration);
        return configuration;
    }

    private static UserUpdateResponseBody StandingOf(Account account) => new()
    {
        playerCurrency = new() { gold = account.Gold, ticket = account.Tickets },
        playerLevel = new() { level = account.Level, xp = account.Xp, edge = account.Edge },
        playerStatistics = new()
        {
            wins = account.Wins,
            loses = account.Losses,
            outs = account.Outs,
            total = account.GamesPlayed,
            winRate = account.WinRate,
        },
    };

    /// <summary>Several levels gained at once are paid as one prize, so that the player claims a single popup.</summary>
    private static LevelUpResponseBody[] PayLevelPrizes(Account account)
    {
        // Also keeps the count passed to Range below from going negative, which would throw.
        if (account.RewardedLevel >= account.Level)
            return [];

        // Each level pays 100 times its number. Going from rewarded level 2 to level 4 gives 100 *
        // (3 + 4) = 700.
        var gold = PrizeGoldPerLevel * Enumerable.Range(account.RewardedLevel + 1, account.Level - account.RewardedLevel).Sum();
        // Marks the levels as paid, so asking again returns an empty list until the next level is
        // reached.
        account.RewardedLevel = account.Level;
        account.Earn(gold);
        return [new() { level = account.Level, prize = [new() { type = CurrencyNames.Gold, amount = gold }] }];
    }
}
