/*
 * Runs the start from the first sign-in to the transition into the lobby or a running game.
 * Initialize must come first, as it listens for the login and welcome messages that the later
 * steps send or wait for. TryAutoLogin or a button click hands over to the social service, whose
 * success callback leads to the server sign-in and the socket. The welcome over that socket
 * decides between lobby and game and reports full progress; the screen then calls OnLoadingFinish.
 * The counter _road ties each of these steps to the latest sign-in.
 */
using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Lobby;

/// <summary>The start-up road: signs the player in, opens the socket and leads to the lobby or to a running game.</summary>
public sealed partial class LoadingScreenController(
    NetworkService network,
    UserService user,
    GamePlayService gamePlay,
    ScreenManager screens,
    SocialService social,
    PopupsManager popups,
    StoreService store,
    ConfigurationsService configurations,
    SoundManager sound,
    ReportingService reporting,
    ILocalizationProvider localization,
    LoadVkUrl vkPhoto,
    SignInSdks sdks,
    IPreferences preferences,
    IDevice device,
    AppSettings settings,
    Random random,
    ILog log) : Controller
{
    /// <summary>
    /// Values for OnLoadingProgressUpdate. The screen fills its bar for both, but calls
    /// OnLoadingFinish only for Welcomed.
    /// </summary>
    public const float SignedIn = 0.5f;
    public const float Welcomed = 1;

    private const int OfferDraws = 9;

    private bool _isReconnectState;
    private bool _isAutoLogin = true;
    /// <summary>
    /// Number of the latest sign-in, raised by one at the start of each; code that waited compares
    /// its own number with it.
    /// </summary>
    private int _road;
    /// <summary>
    /// The value of _road when the last welcome came, which lets OnLoadingFinish recognise a
    /// welcome that a newer sign-in has overtaken.
    /// </summary>
    private int _welcomedRoad;
    private bool _hasSocket;

    public Notice OnLoadingFail { get; } = new();

    public Notice OnLoadingSuccess { get; } = new();

    public Notice<float> OnLoadingProgressUpdate { get; } = new();

    public Notice HideLoginLayout { get; } = new();

    public Notice<LocalizationLanguage> ShowLoginLayout { get; } = new();

    public bool IsAndroid => settings.IsAndroid;

    public void Initialize()
    {
        localization.SetLocalizationLanguage(user.KnownLanguage);
        Listen(network.Stream<WelcomeUserCallbackBody>(WebSocketEvents.WelcomeUserCb), WelcomeUserCallback);
        Listen(network.Stream<InnerLoginBody>(InnerEvents.InnerLogin), login => Run(() => InnerAuth(login)));
    }

    public void TryAutoLogin()
    {
        // Set before the call, because the success callback reads the flag to choose the request
        // and the user id.
        _isAutoLogin = true;
        social.AutoLogin(OnLoginSuccess, OnLoginFailed);
    }

    public void OnLoginButtonClick(NetworkType loginType)
    {
        sound.PlaySFX(SoundType.ButtonClick);
        _isAutoLogin = false;
        social.Login(loginType, OnLoginSuccess, OnLoginFailed);
    }

    /// <summary>
    /// The bar takes time to fill, so another sign-in may begin between the welcome and this call.
    /// With the welcome on road 1 and _road now 2, nothing happens here, and the welcome of road 2
    /// leads on instead.
    /// </summary>
    public void OnLoadingFinish()
    {
        if (_welcomedRoad != _road)
            return;

        popups.HidePopup();
        if (_isReconnectState)
        {
            screens.LoadingToGameplayTransition();
            return;
        }

        ShowWatchVideoPopup(user.StoreData.Value ?? []);
        screens.LoadingToLobbyTransition();
    }

    /// <summary>
    /// Offers the language choice only while _firstLogin is set and clears it, so later failures
    /// just show the buttons again.
    /// </summary>
    private void OnLoginFailed(object? reason)
    {
        if (social._firstLogin)
        {
            social._firstLogin = false;
            popups.ShowPopup<ChooseLanguagePopup>();
        }

        ShowLoginLayout.Raise(user.KnownLanguage);
    }

    /// <summary>
    /// A room id in the welcome means that a game is still running. The fields are set before the
    /// progress is raised, because OnLoadingFinish reads them to check the road and choose the
    /// screen.
    /// </summary>
    private void WelcomeUserCallback(WelcomeUserCallbackBody welcome)
    {
        _welcomedRoad = _road;
        _isReconnectState = false;
        if (welcome.data is { roomId.Length: > 0 } game)
            RejoinGame(game);

        OnLoadingProgressUpdate.Raise(Welcomed);
    }

    /// <summary>
    /// The room id is stored before subscribing, and the reconnect hello goes out only from the
    /// channel's callback.
    /// </summary>
    private void RejoinGame(WelcomeUserCallbackBody.Data game)
    {
        _isReconnectState = true;
        gamePlay.SetRoomId(game.roomId);
        user.SetRoomType(game.roomType);
        network.SubscribeRoomChannel(
            game.roomId, () => TrySend("WelcomeUserCallback", () => network.SayHelloReconnect(user, gamePlay)));
    }

    /// <summary>Sends what the road can do without: a fault is logged, and the road goes on.</summary>
    private void TrySend(string what, Action send)
    {
        // Catches only what is thrown while send itself runs; a reply handled later is outside
        // this block.
        try
        {
            send();
        }
        catch (Exception fault)
        {
            log.Error(TokenMask.Apply($"{what} failed {fault}"));
        }
    }

    /// <summary>Offers a gold video on two starts out of nine and a ticket video on one, but never to a newcomer.</summary>
    private void ShowWatchVideoPopup(List<ShopResponseBody> sections)
    {
        // Next gives 0 to 8, so 1 and 2 make the two gold draws and 6 the ticket draw; the other
        // six offer nothing.
        var draw = random.Next(OfferDraws);
        var (isGoldDraw, isTicketDraw) = (draw is 1 or 2, draw is 6);
        if (!preferences.HasKey(ProfileTutorial.ShownKey))
            return;

        // Only items whose videoExpirationTime is 0 count as ready, and sections without items are
        // passed over.
        var ready = sections.SelectMany(section => section.items ?? []).Where(item => item.videoExpirationTime == 0);
        if (isGoldDraw && configurations.showGoldVideoPopup && ready.Any(item => item.videoType == Currency.Gold))
            OfferVideo("coin");

        if (isTicketDraw && configurations.showTicketVideoPopup)
        {
            foreach (var _ in ready.Where(item => item.videoType == Currency.Ticket))
                OfferVideo("ticket");
        }
    }

    private void OfferVideo(string type) =>
        popups.ShowPopup<WatchVideoGetRewardPopup>(new WatchVideoGetRewardPopup.DataContainer { type = type });
}
