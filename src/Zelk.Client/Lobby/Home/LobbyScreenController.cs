/*
 * Stands between the lobby screen and the game's services: the screen calls the public methods,
 * and results return through the notices it subscribes to. Initialize registers the listeners for
 * socket messages, user data, connection and pauses, and DeInitialize undoes what needs undoing by
 * hand. Listeners also fire while another screen is up, so a handler meant for the visible lobby
 * has to test IsLobbyCurrent itself.
 */
namespace Zelk.Client.Lobby;

/// <summary>The lobby's logic: its data, its buttons and what the server says while it lives, also under other screens.</summary>
public sealed partial class LobbyScreenController(
    NetworkService network,
    ScreenManager screens,
    StoreService store,
    PopupsManager popups,
    UserService user,
    TableOpener tableOpener,
    GamePlayService gamePlay,
    ConfigurationsService configurations,
    PanelsManager panels,
    SoundManager sound,
    PendingPopups pending,
    IPreferences preferences,
    AppSettings settings,
    Scene scene,
    LuckyCardRequests luckyCards,
    TimeProvider time,
    ILog log) : Controller
{
    private const int LuckyCardsBelowGold = 900;
    /// <summary>
    /// Inclusive, unlike the gold limit above: 4 tickets count as too few and 5 do not.
    /// </summary>
    private const int TooFewTickets = 4;

    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(250);

    // Null until this lobby sees a pause: one built while the app was away cannot tell how long it has been.
    private DateTimeOffset? _applicationPauseTime;
    /// <summary>
    /// True from the moment the popup is shown for a lost connection until it is hidden for a
    /// restored one.
    /// </summary>
    private bool _disconnectedPopup;

    public Notice<List<LobbyItem.DataContainer>> InitLobbyItem { get; } = new();

    public Notice<bool> EnableMagicCardsBubble { get; } = new();

    public Notice<List<List<GetMagicCardResponseBody>>, Action<int>> InitLuckyCardView { get; } = new();

    public Notice TurnOffDailyButton { get; } = new();

    public Notice<bool> RedMarkOnDailyButton { get; } = new();

    public Notice<AuthResponseBody, Sprite?> SetupPlayerAvatar { get; } = new();

    /// <summary>
    /// Read from the preferences at each call, so a profile opened during this lobby's life counts
    /// at once.
    /// </summary>
    public bool HasSeenProfile => preferences.HasKey(ProfileTutorial.ShownKey);

    public bool IsLobbyCurrent => screens.CurrentScreenState == ScreenState.Lobby;

    public void Initialize()
    {
        OnMessage<AllowPlayBody>(WebSocketEvents.AllowPlay, AllowPlay);
        OnMessage<JoinRoomBody>(WebSocketEvents.JoinRoom, room => network.EnterRoom(room.roomId, user, gamePlay));
        OnMessage<CheckNotificationBody>(WebSocketEvents.CheckNotification, _ => CheckNotification());
        ListenToFriends();
        Listen(network.OnLostConnection, OnConnectionChanged);
        Listen(user.LobbyData, UpdateLobbyData);
        Listen(user.StoreData, UpdateStoreData);
        // The limit is exclusive: 899 coins raise true, 900 raise false. UpdateStoreData raises
        // the same notice from the shop's items, and the screen follows whichever came last.
        Listen(user.Coins, _ => EnableMagicCardsBubble.Raise(user.CoinsInt < LuckyCardsBelowGold));
        scene.PauseChanged += OnApplicationPause;
    }

    public override void DeInitialize()
    {
        network.ClearRoomChannelStream(WebSocketEvents.AllowPlay);
        // The pause event is subscribed directly and not through Listen, so it has to be removed
        // here; otherwise the scene would go on calling a finished controller.
        scene.PauseChanged -= OnApplicationPause;
        base.DeInitialize();
    }

    public void OpenDailyTasks()
    {
        sound.PlaySFX(SoundType.ButtonClick);
        panels.ShowPanel<DailyTasksPanel>();
        screens.HideLobbyScreen();
    }

    public void OpenTournamentScreen()
    {
        sound.PlaySFX(SoundType.ButtonClick);
        screens.LobbyToTournamentTransition();
    }

    public void ShowUserPanel()
    {
        sound.PlaySFX(SoundType.Swipe);
        panels.ShowOwnProfile(user);
    }

    public void SwitchUpperPanelActive(bool active) => panels.SetUpperPanelButtonsActive(active);

    public bool GetRacingButtonAvailable() => configurations.showRacingButton;

    public int GetRacingButtonState() => configurations.racingButtonState;

    /// <summary>
    /// The popup needs the state and timers from the answer, so nothing opens until that arrives.
    /// </summary>
    public void ShowChooseVideoPopup() => network.Get<VideoViewStateResponseBody>(
        RequestType.GetVideoViewState,
        state => popups.ShowPopup<ChooseVideoPopup>(new ChooseVideoPopup.DataContainer
        {
            coinState = state.goldVideoState,
            ticketState = state.ticketVideoState,
            coinTimer = state.goldVideoTimeout,
            ticketTimer = state.ticketVideoTimeout,
        }));

    /// <summary>
    /// The card view requires a completion callback, but the lobby has nothing to do then, so an
    /// empty one is passed.
    /// </summary>
    public void GetLuckyCards() => luckyCards.FetchPrizes(rows => InitLuckyCardView.Raise(rows, _ => { }));

    public void ShowLeaderboardPanel() => panels.ShowPanel<LeaderboardPanel>();

    public void ShowRacingPanel() => panels.ShowPanel<RacingPanel>();

    public void OpenStore() => screens.LobbyToStoreTransition(TabState.Store);

    /// <summary>Listens to new messages only: the one that a stream still holds was meant for an earlier lobby.</summary>
    private void OnMessage<TBody>(WebSocketEvents number, Action<TBody> handler)
        where TBody : BaseSocketReceive =>
        Listen(network.eventStreams[number].Skip(1).OfType<BaseSocketReceive?, TBody>(), handler);

    private void AllowPlay(AllowPlayBody answer)
    {
        if (answer.allowPlay)
            tableOpener.OpenTable(answer.roomType);
        else
            ExplainRefusal();
    }

    /// <summary>
    /// Works out the reason from the player's own balances, gold first. With a bet of 500, 300 gold
    /// and 2 tickets report gold; 500 gold and 4 tickets report tickets; 500 gold and 5 tickets
    /// leave the server as the explanation.
    /// </summary>
    private void ExplainRefusal()
    {
        sound.PlaySFX(SoundType.Popup);
        if (user.CoinsInt < user._bet)
            popups.ShowNotEnough(Currency.Gold);
        else if (user.TicketsInt <= TooFewTickets)
            popups.ShowNotEnough(Currency.Ticket);
        else
            popups.ShowPopup<ServerDoesntWorkPopup>();
    }

    private void UpdateLobbyData(List<LobbyItemBody> tables)
    {
        // A player without level data counts as level 0, so any table with a minimum of 1 or more
        // is locked. Reaching the minimum exactly unlocks it.
        var level = user.AuthData.playerLevel?.level ?? 0;
        // Only the last friendBattle table is asked, and its answer is copied to every container,
        // whatever its type. Without such a table it is false.
        var unseenMessage = tables.FindLast(table => table.type == nameof(LobbyItemType.friendBattle))?.unseenMessage ?? false;
        InitLobbyItem.Raise(tables.ConvertAll(table => new LobbyItem.DataContainer
        {
            type = table.type,
            price = table.bet,
            discount = table.discount,
            playersCount = table.playersCount,
            minLevel = table.minLevel,
            isLocked = level < table.minLevel,
            ticketCount = table.ticket,
            unseenMessage = unseenMessage,
        }));
    }

    private void UpdateStoreData(List<ShopResponseBody> blocks)
    {
        // A lookup yields an empty group for a missing type, so the search for a special offer
        // below finds null instead of throwing.
        var items = blocks.SelectMany(block => block.items ?? []).ToLookup(item => (StoreItem.StoreItemType)item.type);
        // Raised before the checks below, so the lucky cards button is updated even when no offer
        // can be shown.
        EnableMagicCardsBubble.Raise(items.Contains(StoreItem.StoreItemType.Lucky));
        var offer = items[StoreItem.StoreItemType.Special].FirstOrDefault();
        if (offer is null || !IsLobbyCurrent || user.isSpecialOfferShowing)
            return;

        // Set before the popup opens, so that the next store update does not show a second one.
        user.isSpecialOfferShowing = true;
        popups.ShowPopup<SpecialOfferPopup>(new SpecialOfferPopup.DataContainer
        {
            value = offer.amount,
            price = store.GetPrice(offer.productId),
            remaining = offer.videoExpirationTime,
        });
    }

    private void OnConnectionChanged(string state)
    {
        if (!IsLobbyCurrent)
            return;

        // The flag makes repeated states harmless: lost, lost, back shows one popup and hides it
        // once, and a restored connection with no popup up does nothing.
        if (state == NetworkService.ConnectionLost && !_disconnectedPopup)
        {
            _disconnectedPopup = true;
            popups.ShowPopup<DisconnectedFromServerPopup>();
        }
        else if (state == NetworkService.ConnectionBack && _disconnectedPopup)
        {
            _disconnectedPopup = false;
            popups.HidePopup<DisconnectedFromServerPopup>();
        }
    }

    /// <summary>
    /// Measures the pause by the clock when the app returns. Exactly 250 seconds keeps the scene,
    /// 251 reloads it. The stored time is not cleared, but the next pause overwrites it.
    /// </summary>
    private void OnApplicationPause(bool paused)
    {
        if (paused)
            _applicationPauseTime = time.GetUtcNow();
        else if (_applicationPauseTime is { } pausedAt && time.GetUtcNow() - pausedAt > LongestPause)
            network.ReloadScene();
    }
}
