namespace Zelk.Client.Events;

/// <summary>A tab page of the statistics. It waits to the right of the screen while another one is shown.</summary>
public abstract class BasePage : BaseView
{
    private const float SlideDuration = 0.4f;

    public bool IsShown { get; internal set; } = true;

    protected virtual bool TakesInputWhileSliding => true;

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        (IsShown, Scale, ReceivesInput) = (true, Vector2.One, TakesInputWhileSliding);
        await Between(beforeShow, () => this.MoveXTo(0, SlideDuration, Ease.OutExpo).Finished, afterShow);
        ReceivesInput = IsShown;
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        IsShown = ReceivesInput = false;
        await Between(beforeHide, () => this.MoveXTo(Size.X, SlideDuration, Ease.OutExpo).Finished, afterHide);
        if (!IsShown)
            Scale = Vector2.Zero;
    }
}

internal static class Pages
{
    /// <summary>Starts a page where its hide would leave it.</summary>
    public static T Aside<T>(this T page)
        where T : BasePage => page.At(Scene.CanvasSize.X, 0).Scaled(0).Set(it => it.IsShown = false);
}
