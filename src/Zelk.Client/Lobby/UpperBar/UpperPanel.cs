/*
 * Shows the coin and ticket balances and leads to the store. Initialize starts the controller,
 * subscribes to its notices and binds the three store buttons. A press runs the controller's
 * action and then pauses all three for ButtonPause. SetButtonsActive records its wish in
 * _buttonsOn, which the end of a pause restores.
 */
namespace Zelk.Client.Lobby;

/// <summary>The currency bar along the top of the lobby and the store.</summary>
public sealed partial class UpperPanel(UpperPanelController controller) : BasePanel
{
    private const float SwitcherShownX = -580;
    private const float SwitcherHiddenX = -1200;
    private const float SwitcherMoveDuration = 0.4f;
    private const float ButtonPause = 0.8f;
    private const float SettlingTime = 1.2f;

    /// <summary>
    /// The state last asked for by SetButtonsActive. The buttons' own Interactable cannot tell it,
    /// because a pause turns that off too.
    /// </summary>
    private bool _buttonsOn = true;

    private Button[] StoreButtons => [_coinsStoreButton, _ticketsStoreButton, _lobbyStoreSwitcher];

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        controller.UpdateCoins.Subscribe(this, UpdateCoins);
        controller.UpdateTickets.Subscribe(this, UpdateTickets);
        Bind(_coinsStoreButton, controller.GoToGoldStore);
        Bind(_ticketsStoreButton, controller.GoToTicketStore);
        Bind(_lobbyStoreSwitcher, controller.LobbyStoreSwitcher);
    }

    public void PlaceMenuButton(Button menuButton) => _menuButtonContainer.Add(menuButton);

    public void ShowOnTop(Action? beforeShow = null, Action? afterShow = null) => Show(beforeShow, afterShow);

    /// <summary>
    /// Slides the switcher only; whether it is active at all is decided by Switch.
    /// </summary>
    public void ShowStoreButton() => _lobbyStoreSwitcher.MoveLocalXTo(SwitcherShownX, SwitcherMoveDuration, Ease.OutBack);

    public void HideStoreButton() => _lobbyStoreSwitcher.MoveLocalXTo(SwitcherHiddenX, SwitcherMoveDuration, Ease.OutBack);

    public void SetMenuButtonActive(bool active) => _menuButtonContainer.Active = active;

    public void SetButtonsActive(bool active)
    {
        _buttonsOn = active;
        SetMenuButtonActive(active);
        // A button switched off here turns grey, unlike one that is merely paused.
        foreach (var button in StoreButtons)
            (button.Interactable, button.GreysWhenOff) = (active, !active);
    }

    public void UpdateCoins(int value) => _coinsCountText.Value = $"{value}";

    public void UpdateTickets(int value) => _ticketsCountText.Value = $"{value}";

    protected override Task show(Action? beforeShow, Action? afterShow) => Between(beforeShow, () => Switch(true), afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) => Between(beforeHide, () => Switch(false), afterHide);

    protected override void OnDestroy() => controller.DeInitialize();

    private Task Switch(bool shown)
    {
        // The nodes change at once, but the task ends only after SettlingTime, on hiding as well
        // as on showing.
        _coinsTicketsPanel.Active = _lobbyStoreSwitcher.Active = shown;
        return Wait(SettlingTime);
    }

    /// <summary>
    /// The action runs before the pause begins. Handlers add up, so binding a button twice would
    /// run its action twice for one press.
    /// </summary>
    private void Bind(Button button, Action action) => button.Clicked += action + (() => Run(PauseButtons));

    private async Task PauseButtons()
    {
        // Greying is turned off as well, so the short pause does not show.
        foreach (var button in StoreButtons)
            (button.Interactable, button.GreysWhenOff) = (false, false);

        // Buttons switched off meanwhile, as the first-run pointer does, stay off.
        await Wait(ButtonPause);
        // If SetButtonsActive(false) comes 0.3 into the pause, _buttonsOn is false at 0.8, and the
        // buttons end up off and grey.
        foreach (var button in StoreButtons)
            (button.Interactable, button.GreysWhenOff) = (_buttonsOn, !_buttonsOn);
    }
}
