namespace Zelk.Client.Framework;

/// <summary>A list row that slides in from the left while it fades in, and out the same way. It is created in view.</summary>
public abstract class SlidingItem : BaseView
{
    public const float SlideDuration = 0.3f;

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => Slide(shown: true), afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) =>
        Between(beforeHide, () => Slide(shown: false), afterHide);

    private async Task Slide(bool shown)
    {
        this.MoveXTo(shown ? 0 : -Size.X, SlideDuration, Ease.OutExpo);
        await this.FadeTo(shown ? 1 : 0, SlideDuration, shown ? Ease.OutQuad : Ease.OutExpo).Finished;
        ReceivesInput = shown;
    }
}
