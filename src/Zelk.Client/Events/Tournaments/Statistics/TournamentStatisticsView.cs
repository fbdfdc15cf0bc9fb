/*
 * Binds the tournament page to its controller. Initialize subscribes to the notices, starts the
 * requests and connects the buttons; after that each answer fills its share of the page.
 * Scoreboard and details may come in either order, so ShowDetails runs after both and uses
 * whatever is there. The join state decides footer, scoreboard and message, and the chosen tab
 * decides the page. Destroying the view deinitializes the controller, which then ignores a late
 * scoreboard.
 */
namespace Zelk.Client.Events;

/// <summary>One tournament: its scoreboard, description and prizes, and the buttons to join it and to play in it.</summary>
public sealed partial class TournamentStatisticsView(TournamentStatisticsController controller, UserService user) : SlidingItem
{
    public Button PlayButton => _playButton;

    private TournamentTabState Tab => controller.State.CurrentValue;

    public void Initialize()
    {
        controller.SetRemaining.Subscribe(this, SetRemaining);
        controller.SetTournamentLogo.Subscribe(this, SetTournamentLogo);
        controller.MakePlayButtonInteractableFalse.Subscribe(this, MakePlayButtonInteractableFalse);
        controller.MakeTabButtonsInteractableTrue.Subscribe(this, MakeTabButtonsInteractableTrue);
        controller.InstantiateScoreboardItem.Subscribe(this, InstantiateScoreboardItem);
        controller.InstantiateRewardItem.Subscribe(this, InstantiateRewardItem);
        controller.JoinTournamentSuccessful.Subscribe(this, JoinTournamentSuccessful);
        // Must follow the subscriptions, because an answer raised before them would not reach this
        // view.
        controller.Initialize();
        BindButtons();
        // The buttons are bound by now and the state already is Scoreboard, so this press neither
        // plays the swipe sound nor changes the page.
        _tabs.Press((int)TournamentTabState.Scoreboard);
        // Skips the current value, which a reactive property sends on subscribing, so that only
        // later choices move the pages.
        Keep(controller.State.Skip(1).Subscribe(TabStateChange));
    }

    public void SetRemaining()
    {
        // Remaining is 0 also when the tournament is not among the active ones, so an ended one
        // shows the label instead of the countdown.
        var isOver = controller.remaining == 0;
        _title.Value = controller.title;
        _gamesPlayedText.Value = controller.gamesPlayed;
        _vipContainer.Active = controller.vipStatus;
        _timerImg.Active = !isOver;
        _tournamentIsOver.Active = isOver;
        _remaining.StartWithDays(controller.remaining);
    }

    /// <summary>The logo comes with the tournament's details, so whatever else shows them is filled now too.</summary>
    public void SetTournamentLogo(string? url)
    {
        _tournamentImage.DownloadTournamentImages(url);
        ShowDetails();
    }

    /// <summary>
    /// Hides the button through Active, although the name speaks of interactability.
    /// </summary>
    public void MakePlayButtonInteractableFalse() => _playButton.Active = false;

    public void MakeTabButtonsInteractableTrue() => this.WaitForSeconds(
        LockingTabBar.LockDuration, () => _tabs.Free((int)TournamentTabState.Info, (int)TournamentTabState.Rewards));

    public void InstantiateScoreboardItem(List<TournamentScoreboardView.DataContainer> records, PrizeTable prizes)
    {
        _scoreboardPage.ShowRows(records, prizes, user.UserId);
        // The fund has to be set before ShowDetails, which makes the page copy it into its text.
        _infoPage.fond = prizes.Total;
        ShowDetails();
        ShowJoinState();
    }

    public void InstantiateRewardItem(List<TournamentScoreboardView.DataContainer> records) => _rewardsPage.ShowRows(records);

    /// <summary>The tabs that the join locked would stay locked for as long as the view lives.</summary>
    public void JoinTournamentSuccessful()
    {
        _tabs.Unlock();
        ShowJoinState();
    }

    public void TabStateChange(TournamentTabState tab)
    {
        // Indexed by the tab's enum value, so the order must match TournamentTabState.
        BasePage[] pages = [_scoreboardPage, _infoPage, _rewardsPage];
        foreach (var page in pages.Where(page => page.IsShown))
            page.Hide();
        pages[(int)tab].Show();
        ShowJoinMessage();
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void BindButtons()
    {
        Action[] tabHandlers =
            [controller.ScoreboardButtonHandler, controller.InfoButtonHandler, controller.RewardsButtonHandler];
        _tabs.Pressed += tab => tabHandlers[tab]();
        Button[] waysBack = [_backButton, _closeButton, _richLevelBigButton, _backButtonPlay, _backButton2, _cancelButton];
        foreach (var button in waysBack)
            button.Clicked += controller.OpenTournamentLobby;
        _playButton.Clicked += controller.RemoveScoreboardItems;
        _joinButton.Clicked += () =>
        {
            _tabs.Lock();
            controller.ShowVipPopup();
            controller.JoinTournament();
        };
    }

    private void ShowDetails()
    {
        _richLevelText.SetParameters(controller.minLvl);
        // Suppose the scoreboard comes first with a fund of 5000: InfoResponse is still null and
        // the page is left alone. When the details arrive, the logo notice leads here again and
        // the text gets 5000.
        if (controller.InfoResponse is { } details)
            _infoPage.Initialize(details);
    }

    /// <summary>Only a player who takes part sees the scoreboard; the others see in its place why not.</summary>
    private void ShowJoinState()
    {
        var state = controller.JoinState;
        _ifLevelIsDown.Active = state == TournamentJoinState.LevelIsDown;
        _ifWantToJoin.Active = state == TournamentJoinState.CanJoin;
        _ifCanPlay.Active = state == TournamentJoinState.CanPlay;
        _ifIsCompleted.Active = state == TournamentJoinState.Completed;
        // Goes through Alpha, since Show and Hide are used by the tab change; the page can stay
        // the current one while the message stands in its place.
        _scoreboardPage.Alpha = state is TournamentJoinState.CanPlay or TournamentJoinState.Completed ? 1 : 0;
        ShowJoinMessage();
    }

    /// <summary>The message stands in the scoreboard's place, so a scoreboard that comes late keeps it to that tab.</summary>
    private void ShowJoinMessage()
    {
        var state = controller.JoinState;
        _richLevelText.Active = state == TournamentJoinState.LevelIsDown;
        _joinInvitation.Active = state == TournamentJoinState.CanJoin;
        _joinMessage.Active = state is TournamentJoinState.LevelIsDown or TournamentJoinState.CanJoin
            && Tab == TournamentTabState.Scoreboard;
    }
}
