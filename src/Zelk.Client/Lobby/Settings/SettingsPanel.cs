/*
 * Builds both variants hidden and brings up one when the controller reports the current screen.
 * Initialize subscribes first and then lets the controller raise that screen, which leads to
 * ShowVariant: the table's variant over gameplay, the lobby's over any other screen.
 */
namespace Zelk.Client.Lobby;

/// <summary>Holds the settings of the lobby and those of the table, and shows the ones that fit the screen.</summary>
public sealed class SettingsPanel : DialogPanel
{
    private const float Duration = 0.2f;

    private readonly SettingsPanelController _controller;
    private readonly CurrentSettings _lobbySettings;
    private readonly CurrentSettings _gameplaySettings;

    public SettingsPanel(SettingsPanelController controller, CurrentSettings lobbySettings, CurrentSettings gameplaySettings)
    {
        (_controller, _lobbySettings, _gameplaySettings) = (controller, lobbySettings, gameplaySettings.ForTheTable());
        ShowHideDuration = Duration;
    }

    public override void Initialize(IViewDataContainer? data)
    {
        _controller.GetScreenState.Subscribe(this, ShowVariant);
        _controller.Initialize();
    }

    protected override Node Dialog() => new Node().With(_lobbySettings.Hidden(), _gameplaySettings.Hidden());

    protected override void OnDestroy() => _controller.DeInitialize();

    private void ShowVariant(ScreenState screen)
    {
        var variant = screen == ScreenState.Gameplay ? _gameplaySettings : _lobbySettings;
        variant.Start();
        // Only the started variant is hooked to the dimmer, so a click there closes the panel just
        // as that variant's OK button does.
        Dimmer.Clicked += variant.Close;
    }
}
