/*
 * Wires the settings controls to the controller in both directions. Start subscribes the on/off
 * views and the language display to the controller's notices, hooks the buttons to its methods,
 * and then has the controller raise the current values. From then on a click goes to the
 * controller, which changes the setting and raises a notice that redraws the control. Start adds
 * its handlers anew on each call, so it is to run once per instance.
 */
namespace Zelk.Client.Lobby;

/// <summary>One variant of the settings: the lobby's with the account, or the table's with the way out of the game.</summary>
public sealed partial class CurrentSettings(CurrentSettingsController controller) : Composite
{
    private bool _isForTheTable;

    /// <summary>Makes this the table's variant, before the view enters the scene.</summary>
    public CurrentSettings ForTheTable() => this.Set(_ => _isForTheTable = true);

    public void Start()
    {
        Active = true;
        _switcher.Active = controller.IsDeveloper;
        controller.SetSfxSoundButtonState.Subscribe(this, _soundOnOffView.SetOnOffButton);
        controller.SetMusicButtonState.Subscribe(this, _musicOnOffView.SetOnOffButton);
        controller.SetVibrateButtonState.Subscribe(this, _vibrateOnOffView.SetOnOffButton);
        controller.ChangeLanguageText.Subscribe(this, ShowLanguage);
        BindButtons();
        BindServerSwitch();
        // Comes last because Initialize raises the present values at once, and the views draw
        // their first state from those raises.
        controller.Initialize();
    }

    public void Close() => controller.OnOkButton();

    protected override void OnDestroy() => controller.DeInitialize();

    private void BindButtons()
    {
        _languageLeftButton.Clicked += () => controller.OnLanguageChange(0);
        _languageRightButton.Clicked += () => controller.OnLanguageChange(1);
        _soundButton.Clicked += controller.OnSoundClick;
        _musicButton.Clicked += controller.OnMusicClick;
        _vibrateButton.Clicked += controller.OnVibrateClick;
        _privacyPolicyButton.Clicked += controller.OnPrivacyPolicyButton;
        _termsConditionsButton.Clicked += controller.OnTermsButton;
        _okButton.Clicked += Close;
        _rulesButton.Clicked += controller.OnRulesButton;
        _leaveButton.Clicked += controller.OnLeaveGameButton;
        _deleteAccountButton.Clicked += controller.OnDeleteAccountButton;
        _logOutButton.Clicked += () => controller.OnLogOutButton(isServerUrlChange: false);
    }

    private void BindServerSwitch()
    {
        _liveButton.IsOn = true;
        _testLiveChangeButton.Interactable = false;
        // The toggle's new value is not looked at here. It is read at the click below, so the
        // server asked for is the one selected at that moment.
        _testButton.Changed += _ => _testLiveChangeButton.Interactable = true;
        _testLiveChangeButton.Clicked += () => controller.OnLogOutButton(isServerUrlChange: true, _testButton.IsOn);
    }

    private void ShowLanguage(int language)
    {
        // The text is read from the controller, which must therefore hold the new language before
        // it raises the notice.
        _languageText.Value = controller.LanguageText;
        _flag.Sprite = Assets.Picture($"flags/{(LocalizationLanguage)language}".ToLowerInvariant());
    }
}
