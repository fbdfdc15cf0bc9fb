/*
 * Subscribes to the controller's notice, asks it to fetch the race, and draws the answer in
 * RacingResponse. Two tasks run beside that: Breathe keeps the gift moving, and Close plays a
 * bounce before the panel hides.
 */
namespace Zelk.Client.Events;

/// <summary>The race in levels: every racer's car stands as far along the track as they have come since the start.</summary>
public sealed partial class RacingPanel(RacingPanelController controller) : ScalingPanel(Quickly)
{
    private const float BreathDuration = 0.4f;
    private const float CloseBounceDuration = 0.2f;
    private const float CloseBounceScale = 1.2f;

    private static readonly Vector2[] Breaths = [new(1.05f, 0.95f), new(0.95f, 1.05f)];

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Subscribing comes before the fetch, so the answer cannot be raised with nobody
        // listening.
        controller.RacingResponse.Subscribe(this, RacingResponse);
        controller.Initialize();
        _closeButton.Clicked += () => Run(Close);
        Run(Breathe);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void RacingResponse(RacingResponseBody answer, int userId)
    {
        // An answer without a race leaves the placeholders and hidden rows as they are.
        if (answer.data?.racing is not { } race)
            return;

        _finishLevelText.Value = $"{race.goal}";
        _descriptionText.SetParameters(race.goal);
        _descriptionText.Active = true;
        // endDate goes straight to the countdown, so here it is seconds left, unlike the Unix time
        // in RacingWelcomePopup. At 0 or below, the finished label replaces the timer.
        _timerText.Start(race.endDate);
        if (race.endDate <= 0)
            (_timerText.Active, _finishedText.Active) = (false, true);
        if (!race.seen)
            controller.ShowRacingInfoPopup(race.id);

        // Zip stops at the shorter side: three racers fill three rows and the other two stay
        // hidden, while a sixth racer would be dropped.
        foreach (var (row, racer) in _racingItem.Zip(answer.data.racingUsers ?? []))
        {
            row.Active = true;
            row.SetAvatar(racer.avatarURL, racer.currentLevel, racer.username, racer.isVip);
            // racer.level is the level at the start. With start 5, current 7, goal 10 and 50 of
            // 100 experience, the car stands at (2 + 0.5) / 5, half of the track.
            row.MoveAvatar(racer.currentXp, racer.edge, racer.level, racer.currentLevel, race.goal);
            row.SetPosition(racer.position);
        }
    }

    private async Task Breathe()
    {
        while (true)
        {
            foreach (var shape in Breaths)
            {
                // Each shape takes 0.4 to reach and is held for 0.4, so a full breath lasts 1.6.
                await _giftImage.ScaleTo(shape, BreathDuration, Ease.OutCubic).Finished;
                await Wait(BreathDuration);
            }
        }
    }

    private async Task Close()
    {
        await _closeButton.ScaleTo(CloseBounceScale, CloseBounceDuration).Finished;
        await _closeButton.ScaleTo(1, CloseBounceDuration).Finished;
        controller.ClosePanel();
    }
}
