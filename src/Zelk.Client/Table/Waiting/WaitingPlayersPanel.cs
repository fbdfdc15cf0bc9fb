/*
 * Runs the waiting panel from its opening to its end. Initialize starts the controller, then the
 * tips, the delayed state check and the countdown side by side. When the countdown ends, the
 * cancel button appears and the dots run until it is pressed. Cancel only sends the request, and
 * the controller hides the panel when the server confirms.
 */
namespace Zelk.Client.Table;

/// <summary>Covers the table while the server looks for an opponent: a countdown, tips, and at last a way out.</summary>
public sealed partial class WaitingPlayersPanel(WaitingPlayersPanelController controller, Random random)
    : SlidingPanel(new Vector2(0, 3000))
{
    private const int FirstNumber = 9;
    private const float NumberDuration = 1.2f;
    private const float NumberScaleDuration = 0.4f;
    private const float CountScaleOutDuration = 0.2f;
    private const float DotDuration = 0.5f;
    private const float TipDelay = 1;
    private const float TipDuration = 3;
    private const float TipFadeDuration = 0.7f;

    private bool _isCancelButtonPressed;

    protected override Ease SlideEase => IsLeaving ? Ease.OutExpo : Ease.OutQuad;

    public override void Initialize(IViewDataContainer? data)
    {
        // The controller must be listening before LostConnection sends its question, or the answer
        // could be missed.
        controller.Initialize();
        Run(ShowTips);
        Run(controller.LostConnection);
        _cancelButton.Clicked += Cancel;
        Run(StartCountDown);
    }

    // The search is over: a state check that is answered during the slide would restart the game that has just begun.
    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        controller.DeInitialize();
        return base.hide(beforeHide, afterHide);
    }

    /// <summary>
    /// The panel can also be destroyed without having been hidden, and the controller must stop
    /// then too.
    /// </summary>
    protected override void OnDestroy() => controller.DeInitialize();

    private async Task StartCountDown()
    {
        var started = Scene.MainThread.Time;
        for (var number = FirstNumber; number >= 0; number--)
        {
            _countDownNumber.Value = $"{number}";
            _countDownNumber.ScaleTo(1, NumberScaleDuration, Ease.OutBack);
            // Counted from the common start, so that late frames do not add up. The 9 ends after
            // 1.2 seconds and the 0 after 12.
            var nextIsDue = started + ((FirstNumber - number + 1) * NumberDuration);
            await WaitUntil(() => Scene.MainThread.Time >= nextIsDue);
            _countDownNumber.ScaleTo(0, NumberScaleDuration, Ease.OutBack);
        }

        OnCountDownComplete();
    }

    private void OnCountDownComplete()
    {
        _countDownNumber.Active = false;
        _countDownNumber.ScaleTo(0, CountScaleOutDuration);
        _cancelButton.Active = true;
        Run(LoadingDotsAnimation);
    }

    private async Task LoadingDotsAnimation()
    {
        // The flag is read once per round of 2 seconds, so after a cancel the dots finish the
        // round they are in.
        while (!_isCancelButtonPressed)
        {
            foreach (var dot in _dots)
            {
                dot.Active = true;
                await Wait(DotDuration);
            }

            Array.ForEach(_dots, dot => dot.Active = false);
            await Wait(DotDuration);
        }
    }

    private async Task ShowTips()
    {
        while (true)
        {
            var tip = _tips[random.Next(_tips.Length)];
            // The pause outlasts the 0.7 second fade, so the previous tip is gone before the next
            // appears. The same tip may be drawn twice in a row.
            await Wait(TipDelay);
            FadeTip(tip, 1);
            await Wait(TipDuration);
            FadeTip(tip, 0);
        }
    }

    private void FadeTip(Node tip, float alpha)
    {
        _tipsBg.FadeTo(alpha, TipFadeDuration);
        tip.FadeTo(alpha, TipFadeDuration);
    }

    private void Cancel()
    {
        controller.OnCancel();
        _isCancelButtonPressed = true;
        // Keeps a second press from sending another request while the answer is awaited.
        _cancelButton.Interactable = false;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? roomType;
        public int friendId;
    }
}
