namespace Zelk.Client.Framework;

/// <summary>A list item or page that comes and goes without an animation.</summary>
public abstract class ItemView : BaseView
{
    protected override Task show(Action? beforeShow, Action? afterShow) => Switch(beforeShow, true, afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) => Switch(beforeHide, false, afterHide);

    private Task Switch(Action? before, bool active, Action? after)
    {
        before?.Invoke();
        Active = active;
        after?.Invoke();
        return Task.CompletedTask;
    }
}
