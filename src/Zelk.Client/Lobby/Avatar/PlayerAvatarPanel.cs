/*
 * Shows the player's picture, name, level and experience, and slides away while the profile is
 * open. OnCreate subscribes to the controller's notices, and the Initialize that takes a level has
 * the controller raise them. The name plate's toggle holds the state: on at rest, off while the
 * profile is open.
 */
namespace Zelk.Client.Lobby;

/// <summary>The lobby's corner with the player's picture, name, level and experience.</summary>
public sealed partial class PlayerAvatarPanel(PlayerAvatarPanelController controller, AvatarImageView avatarImageView) : BasePanel
{
    private const float RestingY = 182;
    private const float SlidOutY = 690;
    private const float SlideDuration = 0.2f;
    private const float FillDuration = 0.8f;
    private const float SettlingTime = 0.1f;
    private const float ShadeAlpha = 0.5f;

    private static readonly Vector2 ShadePlace = new(0, 555);
    private static readonly Vector2 ShadeScale = new(10, 20);

    private Action? _onClick;

    /// <summary>The name plate has opened the profile.</summary>
    public event Action? SlidOut;

    /// <summary>
    /// Does nothing, since the content comes through the overload below.
    /// </summary>
    public override void Initialize(IViewDataContainer? data)
    {
    }

    /// <param name="onClick">What a tap on the picture does.</param>
    public void Initialize(int level, float levelFillAmount, Action onClick)
    {
        _onClick = onClick;
        EnableFillBar(true);
        EnableLevelInCircle(false);
        // Comes before the circle's text is set, because it hands the signed-in level to the user
        // service, from which controller.Level reads. The bar's text shows the level passed in
        // instead.
        controller.Initialize();
        _levelFillBar.Bar.FillTo(levelFillAmount, FillDuration);
        Utils.SetLevel(level, _fillBarLevelText);
        _levelInCircleText.Value = $"{controller.Level}";
    }

    /// <summary>
    /// Returns the value it was given, as does the method for the circle.
    /// </summary>
    public bool EnableFillBar(bool active) => _fillBarContainer.Active = active;

    public bool EnableLevelInCircle(bool active) => _levelInCircleBg.Active = active;

    public void SetName(string? name) => _userName.Value = name ?? "";

    public void OnToggleClick()
    {
        // The toggle has already flipped here, so on means that this press is to close the
        // profile.
        if (_toggle.IsOn)
        {
            controller.HideUserPanel();
            SlideBack();
        }
        else
        {
            // Must come before the sequence starts: if the profile did not count as open by then,
            // the wait would end and the panel would slide straight back.
            controller.ShowUserPanel();
            Run(SlideOutWhileProfileIsOpen);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.SetAvatar.Subscribe(this, avatarImageView.DownloadAvatarByURLVip);
        controller.SetName.Subscribe(this, SetName);
        _avatarButton.Clicked += () => _onClick?.Invoke();
        _toggle.SetIsOnWithoutNotify(true);
        _toggle.Changed += _ => OnToggleClick();
    }

    /// <summary>
    /// Nothing is animated here; showing and hiding each just take a tenth of a second.
    /// </summary>
    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => Wait(SettlingTime), afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) =>
        Between(beforeHide, () => Wait(SettlingTime), afterHide);

    protected override void OnDestroy() => controller.DeInitialize();

    private async Task SlideOutWhileProfileIsOpen()
    {
        SlidOut?.Invoke();
        _playerAvatarPanel.MoveYTo(SlidOutY, SlideDuration, Ease.OutExpo);
        (_toggleBg.LocalPosition, _toggleBg.Scale, _toggleBg.Alpha) = (ShadePlace, ShadeScale, ShadeAlpha);

        // The profile has ways of its own to close, and the panel must come back after each of them.
        await WaitUntil(() => !controller.IsUserPanelOpen);
        // With a notification, OnToggleClick would run again and hide the profile once more.
        _toggle.SetIsOnWithoutNotify(true);
        SlideBack();
    }

    /// <summary>
    /// Runs twice when the name plate closes the profile, once for the press and once for the ended
    /// wait, both times with the same targets.
    /// </summary>
    private void SlideBack()
    {
        _playerAvatarPanel.MoveYTo(RestingY, SlideDuration);
        (_toggleBg.LocalPosition, _toggleBg.Scale, _toggleBg.Alpha) = (Vector2.Zero, Vector2.One, 0);
    }
}
