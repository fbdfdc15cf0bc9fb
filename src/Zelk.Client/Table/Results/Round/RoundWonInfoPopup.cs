/*
 * Shows the outcome of a finished round and, when it was a capot, stamps that on the loser's side.
 * Initialize hands the opponent's name to the controller and subscribes to its notices, which fill
 * in the title, the declarations and both sides' figures. The stamp runs apart from them:
 * ShowCapot, started by show, polls the controller's public flags instead of waiting for a notice.
 * Hiding puts the stamp back to its starting state, ready for another showing.
 */
namespace Zelk.Client.Table;

/// <summary>The result of a round: who won it, both players' points and declarations, and the stamp of a capot.</summary>
public sealed partial class RoundWonInfoPopup(RoundWonInfoPopupController controller) : BasePopup
{
    private const float TitleY = 551;
    private const float TitleDuration = 0.4f;
    private const float StampRestingScale = 2;
    private const float StampedScale = 0.5f;
    private const float StampAtSeatScale = 0.28f;
    private const float StampDuration = 0.4f;
    private const float StampPause = 1;
    private const float StampEdgeDistance = 200;

    private float ScaleDuration => showHideDuration / 2;

    public override void Initialize(IViewDataContainer? data)
    {
        // Missing data, or data of another type, gives an empty name rather than a failure.
        var opponentName = (data as DataContainer)?.opponentName ?? "";
        _opponentName.Value = opponentName;
        controller.Initialize(opponentName);
        controller.RoundEndData.Subscribe(this, RoundEndData);
        controller.CaseYouWonRound.Subscribe(this, CaseYouWonRound);
        controller.CaseYouLostRound.Subscribe(this, CaseYouLostRound);
        controller.CaseSomeoneWonRound.Subscribe(this, CaseSomeoneWonRound);
        controller.CaseSomeoneLostRound.Subscribe(this, CaseSomeoneLostRound);
        controller.RoundEndAnnouncementMe.Subscribe(this, _me.ShowAnnouncement);
        controller.RoundEndAnnouncementYou.Subscribe(this, You.ShowAnnouncement);
    }

    public override void DeInitialize() => controller.DeInitialize();

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        controller.DisableDimmer();
        // Not awaited, because the result may come later than the popup, whose opening must not
        // wait for it.
        Run(ShowCapot);
        return Between(beforeShow, () => _container.ScaleTo(1, ScaleDuration, Ease.OutSine).Finished, afterShow);
    }

    protected override Task hide(Action? beforeHide, Action? afterHide) => Between(beforeHide, () =>
    {
        var shrinking = _container.ScaleTo(0, ScaleDuration, Ease.InOutSine).Finished;
        ResetCapot();
        return shrinking;
    }, afterHide);

    /// <summary>
    /// Invisible, centred and at four times the stamped scale (2 against 0.5), so that the next
    /// capot again shrinks onto the table.
    /// </summary>
    private void ResetCapot() =>
        (_capotImage.Alpha, _capotImage.Scale, _capotImage.LocalPosition) = (0, new Vector2(StampRestingScale), Vector2.Zero);

    private void CaseYouWonRound() => _titleText.SetLocalizationKey(LocalizationKeys.roundEndYouWon);

    private void CaseYouLostRound() => _titleText.SetLocalizationKey(LocalizationKeys.roundEndYouLost);

    private void CaseSomeoneWonRound(string name) => SetTitle(LocalizationKeys.roundEndSomeoneWon, name);

    private void CaseSomeoneLostRound(string name) => SetTitle(LocalizationKeys.roundEndSomeoneLost, name);

    private void SetTitle(string key, string name) => _titleText.SetLocalizationKey(key, name.ToUpperInvariant());

    private void RoundEndData(RoundSide me, RoundSide you)
    {
        _me.Show(me);
        You.Show(you);
        // Starts only once both sides have been filled in, so the figures that slide in are
        // already those of this round.
        StartRoundEndAnimation();
    }

    private void StartRoundEndAnimation()
    {
        _title.MoveLocalYTo(TitleY, TitleDuration, Ease.OutBack);
        _me.SlideFiguresIn();
        You.SlideFiguresIn();
    }

    private async Task ShowCapot()
    {
        // The controller sets this flag together with _isCapot and _opponentWin, so both can be
        // read as soon as the wait ends.
        await WaitUntil(() => controller._capotIsChecked);
        if (!controller._isCapot)
            return;

        _capotImage.Alpha = 1;
        _capotImage.ScaleTo(StampedScale, StampDuration, Ease.OutElastic);
        controller.PlayCapotSound();
        controller.ShakeGameplay();
        // The pause of 1 s outlasts the stamping of 0.4 s, so the stamp has settled before the
        // next move and scaling begin.
        await Wait(StampPause);

        // The stamp goes to the loser. When the opponent won, that is the player, 200 from the
        // edge where y is 0; otherwise it is the opponent, 200 from the far edge.
        var losersSeatY = controller._opponentWin ? StampEdgeDistance : Scene.CanvasSize.Y - StampEdgeDistance;
        _capotImage.MoveWorldTo(new Vector2(Scene.CanvasSize.X / 2, losersSeatY), StampDuration);
        _capotImage.ScaleTo(StampAtSeatScale, StampDuration);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? opponentName;
    }
}
