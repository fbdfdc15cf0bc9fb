namespace Zelk.Client.Framework;

/// <summary>A view that appears and disappears through timed sequences of its own.</summary>
public abstract class BaseView : Composite, IView
{
    public void Show(Action? beforeShow = null, Action? afterShow = null) => Run(() => show(beforeShow, afterShow));

    public void Hide(Action? beforeHide = null, Action? afterHide = null) => Run(() => hide(beforeHide, afterHide));

    public Task ShowAsync() => show(null, null);

    public Task HideAsync(Action? beforeHide = null, Action? afterHide = null) => hide(beforeHide, afterHide);

    protected abstract Task show(Action? beforeShow, Action? afterShow);

    protected abstract Task hide(Action? beforeHide, Action? afterHide);

    /// <summary>Runs a change of the view between its two callbacks.</summary>
    protected static async Task Between(Action? before, Func<Task> change, Action? after)
    {
        before?.Invoke();
        await change();
        after?.Invoke();
    }
}
