namespace Zelk.Client.Framework;

/// <summary>A view that fills the window, and takes no touches while it fades in or out.</summary>
public abstract class BaseScreen : BaseView
{
    private const float FadeInStep = 0.03f;
    private const float FadeOutStep = 0.5f;
    private const float FadeDelay = 0.01f;

    private int _fades;

    /// <summary>The root of the layout; switching it off hides the screen without deactivating the view.</summary>
    public Node Canvas => Children[0];

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        beforeShow?.Invoke();
        Canvas.Active = true;
        ReceivesInput = false;
        await Fade(1, FadeInStep);
        afterShow?.Invoke();
        ReceivesInput = true;
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        ReceivesInput = false;
        await Fade(0, -FadeOutStep);
        afterHide?.Invoke();
        Canvas.Active = false;
    }

    private async Task Fade(float end, float step)
    {
        var fade = ++_fades;
        while (Alpha != end)
        {
            Alpha += step;
            await Wait(FadeDelay);

            // Two fades in opposite directions would hold each other up for good.
            if (fade != _fades)
                throw new OperationCanceledException();
        }
    }
}
