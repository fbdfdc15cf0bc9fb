/*
 * Lays out the settings dialog for two places, the lobby and the table. Switches, language row and
 * OK button are common to both, and _isForTheTable decides which buttons follow, so it must be set
 * before Layout runs. The controls are created in either case, but at the table those for log-out,
 * server and account links are not placed in the dialog.
 */
namespace Zelk.Client.Lobby;

partial class CurrentSettings
{
    private const float RowHeight = 136;

    /// <summary>
    /// The name is more than a label: SwitchRow builds the icon and the text key from it, so a new
    /// name needs both a picture and a translation.
    /// </summary>
    private readonly Button _soundButton = new Button().Named("sound");
    private readonly Button _musicButton = new Button().Named("music");
    private readonly Button _vibrateButton = new Button().Named("vibration");
    private readonly OnOffView _soundOnOffView = new();
    private readonly OnOffView _musicOnOffView = new();
    private readonly OnOffView _vibrateOnOffView = new();
    private readonly Button _languageLeftButton = Kit.IconButton("back", 120).Named("previous-language");
    private readonly Button _languageRightButton = Kit.IconButton("forward", 120).Named("next-language");
    private readonly Image _flag = new Image().Sized(116, 80);
    private readonly Text _languageText = Kit.Value(Theme.Heading).Named("language");
    private readonly Button _rulesButton = Kit.SecondaryButton("settings-rules", "book");
    private readonly Button _leaveButton = Kit.DangerButton("settings-leave", "exit");
    private readonly Button _logOutButton = Kit.SecondaryButton("log-out", "exit");
    /// <summary>
    /// Link is static because a field initializer cannot call an instance method.
    /// </summary>
    private readonly Button _privacyPolicyButton = Link("settings-privacy-policy", Theme.GoldLight);
    private readonly Button _termsConditionsButton = Link("settings-terms", Theme.GoldLight);
    private readonly Button _deleteAccountButton = Link("delete-account", Theme.Sage);
    private readonly Button _okButton = Kit.PrimaryButton("settings-ok");
    private readonly Node _switcher = new Node().Named("switcher");
    private readonly Toggle _testButton = Kit.Tab("settings-server-test");
    private readonly Toggle _liveButton = Kit.Tab("settings-server-live");
    private readonly Button _testLiveChangeButton = Kit.DangerButton("settings-server-change");

    protected override Node Layout() => Kit.Dialog(
        title: "settings-title",
        body: Kit.Stack(
            Space.Medium,
            Kit.Stack(
                Space.Small,
                SwitchRow(_soundButton, _soundOnOffView),
                SwitchRow(_musicButton, _musicOnOffView),
                SwitchRow(_vibrateButton, _vibrateOnOffView)),
            LanguageRow(),
            _isForTheTable ? Kit.ButtonRow(_rulesButton, _leaveButton) : LobbyButtons()),
        buttons: [_okButton]);

    /// <summary>
    /// The arrows are docked to the two ends and the flag and name stand in a row of their own, so
    /// a longer language name does not push the arrows away.
    /// </summary>
    private Image LanguageRow() => new Image(Theme.Well).Tall(168).With(
        _languageLeftButton.Docked(Anchor.Left, x: Space.Small),
        new Row(Space.Small).With(_flag, _languageText.Wide(0)),
        _languageRightButton.Docked(Anchor.Right, x: -Space.Small));

    /// <summary>
    /// In the server row the tabs and the change button share the width 3 to 2: without the gap,
    /// 1000 would split into 600 and 400.
    /// </summary>
    private Column LobbyButtons() => Kit.Stack(
        Space.Medium,
        Kit.ButtonRow(_rulesButton, _logOutButton),
        _switcher.Tall(LabelButton.Height).With(
            new Row(Space.Medium).With(Kit.TabBar(_testButton, _liveButton).Flexible(3), _testLiveChangeButton.Flexible(2))),
        Kit.Divider(),
        Kit.Stack(0, _privacyPolicyButton, _termsConditionsButton, _deleteAccountButton));

    /// <summary>
    /// The row must already be named when it gets here. For "sound" the icon is "sound" and the
    /// text key "settings-sound". The label keeps 140 free for the icon and 320 for the on/off
    /// view.
    /// </summary>
    private static Button SwitchRow(Button row, OnOffView state) => row.Tall(RowHeight).With(
        new Image(Theme.Tile),
        Kit.Icon(row.Name).Docked(Anchor.Left, x: Space.Medium),
        Kit.Label($"settings-{row.Name}", Theme.Strong.Left).Filling(140, 0, 320, 0),
        state.Docked(Anchor.Right, x: -Space.Small));

    /// <summary>
    /// The key serves as both the button's name and its text, so the two cannot differ. The label
    /// ends 100 before the right edge, which keeps a long text clear of the arrow.
    /// </summary>
    private static Button Link(string key, SKColor color) => new Button().Named(key).Tall(92).With(
        Kit.Label(key, Theme.Body.Left.In(color)).Filling(Space.Small, 0, 100, 0),
        Kit.Icon("forward", 48, color).Docked(Anchor.Right, x: -Space.Small));
}
