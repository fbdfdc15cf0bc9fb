/*
 * Shows one player's seat and plays the turn that its SeatController announces. Initialize hands
 * the player to the controller, fills in name and picture, and subscribes to the controller's
 * notices and the first-card signal. StartTimer then lights the seat, waits for the first card and
 * runs the ring, with Timer counting beside it. ResetTimer undoes this and tells Timer through
 * _isResetting to stop. OnDestroy ends the signal subscription and the controller.
 */
namespace Zelk.Client.Table;

/// <summary>A player's place at the table: avatar, name, and the ring that empties during the turn.</summary>
public sealed partial class SeatView(SeatController controller, SignalService signals, SoundManager sounds) : Composite
{
    private const int LongestName = 10;
    private const int CutName = 8;
    private const float IdleScale = 0.9f;
    private const float AvatarScaleTime = 0.4f;
    private const float RingScale = 1.2f;
    private const float CountdownFrom = 8;
    private const float WarningAt = 3;
    private const float BubbleTime = 0.3f;
    private const float BubbleStayTime = 0.5f;

    /// <summary>
    /// Set once by the first-card signal and not cleared again, so later turns start their ring
    /// without waiting.
    /// </summary>
    private bool _isFisrtCardDealt;
    private bool _isCountingDown;
    private bool _isResetting;

    public UserInfo? UserInfo { get; private set; }

    /// <summary>The toggle that the seat may switch on and off, if it has one.</summary>
    public Toggle? EmojiButton { get; set; }

    public Text LevelText => _avatar.LevelText;

    /// <summary>Only the first call counts: the server may name the players again.</summary>
    public void Initialize(UserInfo userInfo, bool isOpponent)
    {
        if (UserInfo is not null)
            return;

        (UserInfo, Active) = (userInfo, true);
        controller.Initialize(userInfo);
        _userPanelButton.Clicked += OnOpponentToggleClick;
        // A VIP's ring keeps its own scale during the turn, and would be lost behind the frame.
        _ringHolder.Scaled(userInfo.vip ? RingScale : 1);
        // The name goes towards the table's edge: upwards for the opponent, downwards for the
        // player.
        _nameLine.At(0, isOpponent ? NameOffset : -NameOffset);
        _nameText.Value = ShownName(userInfo.name ?? "");
        Run(() => Utils.LoadImageUrl(
            this, userInfo.avatarURL, VipAvatarView.DefaultPicture, _loader, SetAvatar,
            isVip: userInfo.vip, avatarImage: _avatar.Picture, level: userInfo.level, showLevel: true));

        controller.SayMessage.Subscribe(this, _ => ShowMessage());
        controller.HideMessage.Subscribe(this, HideMessage);
        controller.StartTimer.Subscribe(this, StartTimer);
        controller.ResetTimer.Subscribe(this, ResetTimer);
        controller.EnableEmojiButton.Subscribe(this, EnableEmojiButton);
        controller.DisableEmojiButton.Subscribe(this, DisableEmojiButton);
        signals.Subscribe(Signal.FirstCardDealt, OnFirstCardDealt);
    }

    public void OnOpponentToggleClick() => controller.ShowUserPanel();

    public void EnableEmojiButton() => EmojiButton?.Interactable = true;

    public void DisableEmojiButton() => EmojiButton?.Interactable = false;

    /// <summary>
    /// The bubble closes by itself, as HideMessage waits half a second before it shrinks.
    /// </summary>
    public void ShowMessage() => _messageBubble.ScaleTo(1, BubbleTime, Ease.OutBack).Then(HideMessage);

    public void SetNameBgOpacity(int alpha) => _nameBg.Alpha = _halo.Alpha = alpha;

    protected override void OnDestroy()
    {
        // This subscription names no owner, unlike those to the controller's notices, so it must
        // be ended by hand with the same method.
        signals.Unsubscribe(Signal.FirstCardDealt, OnFirstCardDealt);
        controller.DeInitialize();
    }

    /// <summary>
    /// Names of up to 10 characters stay whole, and from 11 on they are shortened.
    /// </summary>
    private static string ShownName(string name) =>
        (name.Length > LongestName ? Names.Shorten(name, CutName, CutName) : name).ToUpperInvariant();

    /// <summary>
    /// Runs for a null picture too, so the spinner goes away in that case as well.
    /// </summary>
    private void SetAvatar(Sprite? picture) => (_loader.Active, _avatar.Picture.Sprite) = (false, picture);

    private void HideMessage() => _messageBubble.ScaleTo(0, BubbleTime, Ease.Linear).Delayed(BubbleStayTime);

    private void OnFirstCardDealt(object? argument) => _isFisrtCardDealt = true;

    private void StartTimer(float seconds, bool isVip) => Run(async () =>
    {
        _avatarContainer.ScaleTo(1, AvatarScaleTime);
        SetNameBgOpacity(1);
        _timerImage.Scaled(isVip ? 1 : RingScale);
        // The seat is lit already, but the ring must not run down while the first cards are still
        // on their way.
        await WaitUntil(() => _isFisrtCardDealt);
        // A fill left from an earlier turn would go on pulling the ring towards 0 after it is set
        // to full.
        _timerImage.KillTweens();
        _timerImage.FillAmount = 1;
        _timerImage.FillTo(0, seconds, Ease.Linear);
        await Timer(seconds);
    });

    private async Task Timer(float seconds)
    {
        if (_isCountingDown)
            return;

        (_isCountingDown, _isResetting) = (true, false);
        for (var left = Math.Min(seconds, CountdownFrom); left > WarningAt && !_isResetting; left--)
            await Wait(1);
        // The opponent's turn runs down silently, and so does one that was reset during the wait.
        if (!_isResetting && controller.IsOwnSeat)
            sounds.PlaySFX(SoundType.Timer);
        _isCountingDown = false;
    }

    private void ResetTimer()
    {
        _avatarContainer.ScaleTo(IdleScale, AvatarScaleTime);
        // Timer reads this between its one-second waits, so it stops at the next step and not at
        // once.
        _isResetting = true;
        SetNameBgOpacity(0);
        // The running fill has to end first, or it would overwrite the 0 set below.
        _timerImage.KillTweens();
        _timerImage.FillAmount = 0;
    }
}
