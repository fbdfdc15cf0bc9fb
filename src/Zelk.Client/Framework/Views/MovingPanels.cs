/*
 * Gives panels two ways to come and go: by scale or by position. Each constructor puts the panel
 * in its hidden state, so the first show has somewhere to start from. Hiding animates back to that
 * state and then destroys the panel.
 */
namespace Zelk.Client.Framework;

/// <summary>A panel that grows from nothing and shrinks back.</summary>
public abstract class ScalingPanel : BasePanel
{
    protected const float Quickly = 0.2f;

    protected ScalingPanel() => Scale = Vector2.Zero;

    /// <summary>
    /// Runs the plain constructor first, so a panel with its own duration starts at scale zero as
    /// well.
    /// </summary>
    protected ScalingPanel(float duration)
        : this() => ShowHideDuration = duration;

    protected virtual Ease ShowEase => Ease.OutBack;

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => this.ScaleTo(1, ShowHideDuration, ShowEase).Finished, afterShow);

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        await Between(beforeHide, () => this.ScaleTo(0, ShowHideDuration, Ease.InOutSine).Finished, afterHide);
        Destroy();
    }
}

/// <summary>A panel that slides in from outside the canvas and out the same way.</summary>
public abstract class SlidingPanel : BasePanel
{
    /// <summary>
    /// Kept because hiding has to return to the point the constructor started from.
    /// </summary>
    private readonly Vector2 _outside;

    protected SlidingPanel(Vector2 outside) => AnchoredPosition = _outside = outside;

    protected virtual Ease SlideEase => Ease.OutCubic;

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => this.MoveTo(Vector2.Zero, ShowHideDuration, SlideEase).Finished, afterShow);

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        await Between(beforeHide, () => this.MoveTo(_outside, ShowHideDuration, SlideEase).Finished, afterHide);
        Destroy();
    }
}
