namespace Zelk.Client.Framework;

/// <summary>Shows and hides panels by their type and owns the currency bar. Showing a panel hides no other.</summary>
public sealed partial class PanelsManager(
    Scene scene, SoundManager soundManager, NetworkService networkService, UserService userService)
{
    public const string TemplateFolder = "Panels/";

    /// <summary>The panel shown last, also when it has been hidden by its type since.</summary>
    public BasePanel? _currentPanel;

    private readonly Node _unfound = new();

    private UpperPanel? _upperPanel;

    public Notice<Node, bool> BeforePanelShow { get; } = new();

    public Notice<bool> AfterPanelHide { get; } = new();

    public Notice OnEnableDimmer { get; } = new();

    public Notice OnDisableDimmer { get; } = new();

    public Notice<bool> OnSetMenuButton { get; } = new();

    public Notice<Flight> AnimateCoins { get; } = new();

    public Notice<Flight> AnimateTickets { get; } = new();

    public Notice<Flight> AnimateStars { get; } = new();

    /// <summary>The gold counter, once the currency bar has been found; before that a place that is no counter's.</summary>
    public Node CoinsPanelRect => _upperPanel?._coinsPanel ?? _unfound;

    public Node TicketsPanelRect => _upperPanel?._ticketsPanel ?? _unfound;

    private UpperPanel UpperPanel
    {
        get
        {
            if (_upperPanel is null)
            {
                _upperPanel = scene.Root.Children.OfType<UpperPanel>().Single();
                _upperPanel.Initialize(null);
            }

            return _upperPanel;
        }
    }

    /// <summary>
    /// Panels are hidden by their class, so only one of a class is ever open. Asked for again, as by a double press, it stays,
    /// or makes way if there is new data to show.
    /// </summary>
    public void ShowPanel<T>(IViewDataContainer? data = null)
        where T : BasePanel
    {
        if (IsOpen<T>())
        {
            if (data is null)
                return;

            HidePanel<T>();
        }

        var panel = scene.Templates.Instantiate<T>(TemplateFolder + typeof(T).Name);
        BeforePanelShow.Raise(panel, true);
        panel.InitializeOrDestroy(data);
        ShowPanel(panel);
    }

    public void ShowPanel(BasePanel panel)
    {
        soundManager.PlaySFX(SoundType.Swipe);
        _currentPanel = panel;
        panel.Show();
    }

    /// <summary>Whether a panel of this class is up and not on its way out.</summary>
    public bool IsOpen<T>()
        where T : BasePanel => FindOpen(typeof(T)) is not null;

    public void HidePanel<T>()
        where T : BasePanel => HidePanel(typeof(T));

    public void HidePanel(Panels panel)
    {
        if (ClassOf(panel) is { } type)
            HidePanel(type);
    }

    /// <summary>Hides the current panel. Without one, <paramref name="afterHide"/> is not called.</summary>
    public void HidePanel(Action? afterHide = null)
    {
        DisableDimmer();
        soundManager.PlaySFX(SoundType.Swipe);
        if (_currentPanel is not { IsDestroyed: false } panel)
            return;

        panel.IsLeaving = true;
        panel.Hide(afterHide: () =>
        {
            if (_currentPanel == panel)
                _currentPanel = null;
            AfterPanelHide.Raise(true);
            afterHide?.Invoke();
        });
    }

    public void EnableDimmer() => OnEnableDimmer.Raise();

    public void DisableDimmer() => OnDisableDimmer.Raise();

    public void SetMenuButton(bool active) => OnSetMenuButton.Raise(active);

    public void SetMenuButtonActive(bool active) => UpperPanel.SetMenuButtonActive(active);

    public void LobbyToTournamentTransition() => SetMenuButtonActive(false);

    public void TournamentToLobbyTransition() => SetMenuButtonActive(true);

    public void SetUpperPanelButtonsActive(bool active) => UpperPanel.SetButtonsActive(active);

    public void ShowCoinsPanel()
    {
        var found = _upperPanel is null;
        var upperPanel = UpperPanel;
        if (found)
            networkService.RefreshBalances(userService);
        upperPanel.ShowOnTop();
    }

    public void HideCoinsPanel() => _upperPanel?.Hide();

    public void ShowStoreButton() => UpperPanel.ShowStoreButton();

    public void HideStoreButton() => UpperPanel.HideStoreButton();

    public void ShowCoinsAnimation(
        Vector2 start, Vector2 end, int count, float duration, Node? parent = null, Action? onComplete = null) =>
        Fly(AnimateCoins, new Flight(start, end, count, duration, parent, onComplete));

    public void ShowTicketsAnimation(
        Vector2 start, Vector2 end, int count, float duration, Node? parent = null, Action? onComplete = null) =>
        Fly(AnimateTickets, new Flight(start, end, count, duration, parent, onComplete));

    public void ShowXpsAnimation(
        Vector2 start, Vector2 end, Node? parent, int count, float duration, Action? onComplete = null) =>
        Fly(AnimateStars, new Flight(start, end, count, duration, parent, onComplete));

    /// <summary>The usual flight of a gold reward: from the middle of the screen to the gold counter.</summary>
    public void FlyGoldReward(Action? onComplete = null) =>
        ShowCoinsAnimation(
            Scene.CanvasSize / 2, CoinsPanelRect.WorldCenter, Flight.RewardCoins, Flight.RewardDuration, null, onComplete);

    public void FlyTicketReward(Action? onComplete = null) =>
        ShowTicketsAnimation(
            Scene.CanvasSize / 2, TicketsPanelRect.WorldCenter, Flight.RewardTickets, Flight.RewardDuration, null, onComplete);

    private void Fly(Notice<Flight> notice, Flight flight)
    {
        notice.Raise(flight);
        soundManager.PlaySFX(SoundType.CollectedCoins);
    }

    private void HidePanel(Type type)
    {
        DisableDimmer();
        if (FindOpen(type) is not { } panel)
            return;

        soundManager.PlaySFX(SoundType.Swipe);
        panel.IsLeaving = true;
        panel.Hide(afterHide: () => AfterPanelHide.Raise(false));
    }

    // One that is leaving already is passed over, or it would shield a newer panel of its class from being hidden.
    private BasePanel? FindOpen(Type type) => scene.Root.Descendants()
        .OfType<BasePanel>()
        .FirstOrDefault(panel => panel.GetType() == type && panel is { IsActiveInHierarchy: true, IsLeaving: false });
}
