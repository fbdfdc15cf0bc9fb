/*
 * Starts the popup at scale zero, grows it to 1 on show and shrinks it to 0 on hide. Unlike
 * ScalingPanel, it does not destroy itself after hiding.
 */
namespace Zelk.Client.Framework;

/// <summary>The usual popup: it grows from nothing and shrinks back.</summary>
public abstract class ScalingPopup : BasePopup
{
    protected ScalingPopup() => Scale = Vector2.Zero;

    protected virtual Ease ShowEase => Ease.OutBack;

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => this.ScaleTo(1, showHideDuration, ShowEase).Finished, afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) =>
        Between(beforeHide, () => this.ScaleTo(0, showHideDuration, Ease.InOutSine).Finished, afterHide);
}
