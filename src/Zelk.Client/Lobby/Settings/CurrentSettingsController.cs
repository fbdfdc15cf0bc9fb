/*
 * Carries out what the settings controls ask for and reports the result through notices.
 * Initialize raises the current language and switch states. Each later change first updates the
 * sound manager or the user service and then raises the value read back from it, so the view
 * follows their state. A language change is also sent to the server. The rules, log-out and
 * account-deletion buttons hide the settings panel before they show what comes next.
 */
namespace Zelk.Client.Lobby;

/// <summary>Stores the switches and the language, and leads on to the rules, the web pages and the account's popups.</summary>
public sealed class CurrentSettingsController(
    ILocalizationProvider localizationProvider,
    SoundManager soundManager,
    PanelsManager panelsManager,
    UserService userService,
    GamePlayService gamePlayService,
    NetworkService networkService,
    ScreenManager screenManager,
    PopupsManager popupsManager,
    InputService inputService,
    IBrowser browser,
    AppSettings settings,
    ILog log) : Controller
{
    /// <summary>
    /// Indexed with the number of the known language, so the order must follow those numbers:
    /// language 1 gets the label and the code of the "hy" entry.
    /// </summary>
    private static readonly (string Label, string Code)[] Languages =
        [("ENGLISH", "en"), ("ՀԱՅԵՐԵՆ", "hy"), ("FRENCH", "fr"), ("РУССКИЙ", "ru")];

    /// <summary>Like the other two switches: whether it was pressed, whether it is on, and the current screen.</summary>
    public Notice<bool, bool, ScreenState> SetSfxSoundButtonState { get; } = new();

    public Notice<bool, bool, ScreenState> SetMusicButtonState { get; } = new();

    public Notice<bool, bool, ScreenState> SetVibrateButtonState { get; } = new();

    public Notice<int> ChangeLanguageText { get; } = new();

    public string LanguageText => Languages[Language].Label;

    public bool IsDeveloper => userService.AuthData.developer;

    private int Language => (int)userService.KnownLanguage;

    private ScreenState Screen => screenManager.CurrentScreenState;

    public void Initialize()
    {
        Keep(inputService.Subscribe(OnBackButton));
        ChangeLanguageText.Raise(Language);
        // The first argument is false because nothing was pressed. OnOffView then slides the knob
        // only for a switch that is on, since its knob starts at the off end.
        SetMusicButtonState.Raise(false, soundManager.BgMusicVolume > 0, Screen);
        SetSfxSoundButtonState.Raise(false, soundManager.SFXSoundVolume > 0, Screen);
        SetVibrateButtonState.Raise(false, soundManager.VibrateValue > 0, Screen);
    }

    public void OnSoundClick()
    {
        soundManager.ChangeSFXVolume();
        // True marks a press, so the knob slides to the off end as well. The volume is read after
        // the change above, as an earlier reading would show the old state.
        SetSfxSoundButtonState.Raise(true, soundManager.SFXSoundVolume > 0, Screen);
    }

    public void OnMusicClick()
    {
        soundManager.ChangeMusicVolume();
        SetMusicButtonState.Raise(true, soundManager.BgMusicVolume > 0, Screen);
    }

    public void OnVibrateClick()
    {
        soundManager.SetVibration();
        SetVibrateButtonState.Raise(true, soundManager.VibrateValue > 0, Screen);
    }

    /// <param name="increment">1 for the next language, 0 for the previous one.</param>
    public void OnLanguageChange(int increment)
    {
        var count = userService._languages.Count;
        // Adding count - 1 steps back without a negative remainder: with 4 languages, 0 goes back
        // to (0 + 3) % 4 = 3, and 3 goes forward to (3 + 1) % 4 = 0. The current language's number
        // serves as its index, so the list must be in the order of those numbers. An empty list
        // would throw at the remainder.
        var language = userService._languages[(Language + (increment == 1 ? 1 : count - 1)) % count];
        userService.Language = (int)language;
        localizationProvider.SetLocalizationLanguage(language);
        ChangeLanguageText.Raise(Language);

        (userService.AuthData.settings ??= new SettingsData()).language = Languages[Language].Code;
        // The player's data above keeps the code, such as "hy", while SaveLanguage sends the
        // number, 1 for that entry.
        Run(SaveLanguage);
        networkService.RequestStatuses(userService, gamePlayService, log);
    }

    public void OnPrivacyPolicyButton() => browser.Open(settings.PrivacyPolicyUrl);

    public void OnTermsButton() => browser.Open(settings.TermsOfServiceUrl);

    /// <summary>
    /// The OK button and a click on the dimmer come here through CurrentSettings.Close, the back
    /// button through OnBackButton.
    /// </summary>
    public void OnOkButton()
    {
        panelsManager.HidePanel<SettingsPanel>();
        if (Screen == ScreenState.Store)
            Run(screenManager.ReloadStore);
    }

    public void OnRulesButton()
    {
        MakeWay();
        panelsManager.ShowPanel<RulesPanel>();
        panelsManager.DisableDimmer();
    }

    public void OnLeaveGameButton() => popupsManager.ShowPopup<ExitGamePopup>();

    /// <param name="isTest">The server to change to.</param>
    public void OnLogOutButton(bool isServerUrlChange, bool isTest = false)
    {
        MakeWay();
        popupsManager.ShowPopup<LogOutPopup>(new LogOutPopup.DataContainer
        {
            isServerUrlChange = isServerUrlChange,
            changeServer = () => SetURL(isTest),
        });
    }

    public void OnDeleteAccountButton()
    {
        MakeWay();
        popupsManager.ShowPopup<DeleteAccountPopup>();
    }

    /// <summary>
    /// Changes both addresses together, so that requests and the socket go to the same host.
    /// </summary>
    public void SetURL(bool isTest)
    {
        log.Error(isTest ? "sarqi test" : "sarqi live");
        var host = isTest ? settings.TestServerHost : settings.LiveServerHost;
        networkService.ServerApiUrl = $"https://{host}/";
        networkService.ServerSocketUrl = $"wss://{host}/socket/socketcluster/?token=";
    }

    private void OnBackButton()
    {
        if (panelsManager._currentPanel is SettingsPanel)
            OnOkButton();
    }

    private void MakeWay()
    {
        panelsManager.HidePanel<SettingsPanel>();
        soundManager.PlaySFX(SoundType.ButtonClick);
    }

    // A failure does no harm: the next sign-in tells the server the stored language anyway.
    private Task SaveLanguage()
    {
        var player = userService.AuthData;
        var body = new UpdateSettingsRequestBody { userId = player.userId, jwt = player.jwt, language = Language };
        return networkService.Post<UpdateSettingsResponseBody>(RequestType.UpdateSettings, body).OrElse(onError: null);
    }
}
