/*
 * Connects the lobby's nodes to the controller: clicks call controller methods, and the controller
 * answers by raising notices whose handlers here change the nodes. Initialize makes these
 * connections and starts the idle loops, while show and hide slide Content and decide when input
 * is accepted. As long as the profile has not been seen, a tutorial covers part of the lobby and
 * the upper panel's buttons are off until EndTutorial runs.
 */
namespace Zelk.Client.Lobby;

/// <summary>The main menu: the table tiles, the feature buttons and the player's avatar.</summary>
public sealed partial class LobbyScreen(
    LobbyScreenController controller,
    PlayerAvatarPanel playerAvatarPanel,
    LuckyCardView luckyCardView,
    Scene scene,
    Random random) : BaseScreen
{
    private const float SlideDuration = 0.4f;
    private const float HiddenX = -1500;

    /// <summary>
    /// The latest request, set before the slide begins. If a show starts halfway through a hide,
    /// the hide reads true here at its end and leaves the canvas on.
    /// </summary>
    private bool _isShown;

    /// <summary>
    /// The order matters, because the configured number is cast to this type: 0 is Hidden, 1
    /// Running, 2 Finished.
    /// </summary>
    private enum RaceState
    {
        Hidden,
        Running,
        Finished,
    }

    public void Initialize()
    {
        ReceivesInput = false;
        if (!controller.HasSeenProfile)
            BeginTutorial();

        SetUpRacingButton();
        controller.Initialize();
        controller.SetupPlayerAvatar.Subscribe(this, SetupPlayerAvatarPanel);
        controller.EnableMagicCardsBubble.Subscribe(this, EnableMagicCardsBubble);
        controller.InitLobbyItem.Subscribe(this, InitLobbyItem);
        controller.InitLuckyCardView.Subscribe(this, InitializeLuckyCardView);
        controller.TurnOffDailyButton.Subscribe(this, TurnOffDailyButton);
        controller.RedMarkOnDailyButton.Subscribe(this, RedMarkOnDailyButton);
        BindButtons();
        Run(Sparkle);
    }

    public void ShowUserPanel()
    {
        controller.ShowUserPanel();
        EndTutorial();
    }

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        _isShown = true;
        controller.InitializeOnShow();

        // The profile can also be opened for the first time at the table, after an earlier lobby locked the bar.
        if (controller is { HasSeenProfile: true, IsLobbyCurrent: true })
            EndTutorial();

        beforeShow?.Invoke();
        Canvas.Active = true;
        await Content.MoveXTo(0, SlideDuration).Finished;
        afterShow?.Invoke();
        // Input comes on last, so a tap during the slide cannot open another screen from a moving
        // button.
        ReceivesInput = true;
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        _isShown = ReceivesInput = false;
        await Content.MoveXTo(HiddenX, SlideDuration).Finished;
        afterHide?.Invoke();

        // A show that began while this hide ran has switched the canvas on for good.
        Canvas.Active = _isShown;
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void BindButtons()
    {
        _dailyButton.Clicked += controller.OpenDailyTasks;
        _tournamentButton.Clicked += controller.OpenTournamentScreen;
        _watchVideoButton.Clicked += controller.ShowChooseVideoPopup;
        _leaderboardButton.Clicked += controller.ShowLeaderboardPanel;
        _racingButton.Clicked += controller.ShowRacingPanel;
        _storeItem.PlayButton.Clicked += controller.OpenStore;
        _userPanelButton.Clicked += ShowUserPanel;
        // The button goes off before the request, so a second tap cannot ask for the cards again.
        // It returns when EnableMagicCardsBubble is next raised with true.
        _magicCardsButton.Clicked += () =>
        {
            _magicCardsButton.Active = false;
            controller.GetLuckyCards();
        };
        playerAvatarPanel.SlidOut += EndTutorial;
    }

    private void BeginTutorial()
    {
        controller.SwitchUpperPanelActive(false);
        _tutorialContainer.Active = true;
        Run(() => ProfileTutorial.Point(_fingerImg, _tutorialContainer));
    }

    /// <summary>
    /// Reached from show, from opening the profile and from the avatar panel sliding out, so it
    /// must also work when no tutorial is running.
    /// </summary>
    private void EndTutorial()
    {
        _tutorialContainer.Active = false;
        controller.SwitchUpperPanelActive(true);
    }

    private void SetUpRacingButton()
    {
        var state = (RaceState)controller.GetRacingButtonState();
        // A number outside the enum, such as 7, falls back to the separate availability setting.
        // The button may then show, but without bubbling or the finished tag.
        _racingButton.Active = Enum.IsDefined(state) ? state != RaceState.Hidden : controller.GetRacingButtonAvailable();
        _finishedBg.Active = state == RaceState.Finished;
        if (state == RaceState.Running)
            Run(() => Bubble(_racingButton));
    }

    private void SetupPlayerAvatarPanel(AuthResponseBody userData, Sprite? avatar)
    {
        var level = userData.playerLevel ?? new PlayerLevelData();
        playerAvatarPanel.Initialize(level.level, ProgressBar.Share(level.xp, level.edge), ShowUserPanel);
        playerAvatarPanel.Show();
    }

    private void InitLobbyItem(List<LobbyItem.DataContainer> tables)
    {
        // Every tile receives every table record, so picking the matching one is left to the
        // tile's Initialize.
        foreach (var tile in new[] { _juniorItem, _classicItem, _richItem, _friendsItem, _storeItem })
            tables.ForEach(tile.Initialize);
    }

    private void EnableMagicCardsBubble(bool active)
    {
        _magicCardsButton.Active = active;
        // The loop starts once and goes on while the button is hidden. Starting another at each
        // true would set two tweens against each other on the same scale.
        if (active)
            _magicCardsBubbling ??= Run(() => Bubble(_magicCardsContainer));
    }

    private void RedMarkOnDailyButton(bool active) => _redMarkOnDailyButton.Active = active;

    private void TurnOffDailyButton() => _dailyButton.Active = false;

    private void InitializeLuckyCardView(List<List<GetMagicCardResponseBody>> rows, Action<int> onComplete)
    {
        luckyCardView.Initialize(rows, onComplete);
        luckyCardView.Show();
    }
}
