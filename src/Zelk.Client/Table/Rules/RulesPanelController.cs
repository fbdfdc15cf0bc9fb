/*
 * Passes the rules panel's wishes on to the panel, sound and screen managers; the panel calls the
 * dimmer and lobby methods in pairs, one of each when showing and its counterpart when hiding.
 */
namespace Zelk.Client.Table;

/// <summary>Plays the page sounds and covers the lobby while the rules are up.</summary>
public sealed class RulesPanelController(PanelsManager panels, SoundManager sounds, ScreenManager screens) : Controller
{
    public Action? OnFinishClick { get; private set; }

    /// <summary>
    /// Until this has run, OnFinishClick is null.
    /// </summary>
    public void Initialize() => OnFinishClick = HidePanel;

    public void EnableDimmer() => panels.EnableDimmer();

    public void DisableDimmer() => panels.DisableDimmer();

    public void PlaySoundNext() => sounds.PlaySFX(SoundType.Button2);

    public void PlaySoundPrevious() => sounds.PlaySFX(SoundType.Button3);

    public void HidePanel() => panels.HidePanel<RulesPanel>();

    public void HideLobbyWhileShowing() => screens.HideLobbyScreen();

    public void ShowLobbyAfterHiding() => screens.ShowLobbyScreen();
}
