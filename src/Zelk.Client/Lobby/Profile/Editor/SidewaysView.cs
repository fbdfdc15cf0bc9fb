namespace Zelk.Client.Lobby;

/// <summary>A view that fades in while it slides to its place, and leaves by its own width to the left.</summary>
public abstract class SidewaysView : BaseView
{
    public const float SlideDuration = 0.3f;

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        this.MoveXTo(0, SlideDuration, Ease.OutExpo);
        await Between(beforeShow, () => this.FadeTo(1, SlideDuration).Finished, afterShow);
        ReceivesInput = true;
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        ReceivesInput = false;
        this.MoveXTo(-Size.X, SlideDuration, Ease.OutExpo);
        await Between(beforeHide, () => this.FadeTo(0, SlideDuration, Ease.OutExpo).Finished, afterHide);
        Destroy();
    }
}
