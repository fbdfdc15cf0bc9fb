/*
 * Scales the dialog and fades the dimmer behind it together, both to 1 on show and both to 0 on
 * hide. The panel destroys itself once hiding has finished, so it can't be shown again.
 */
namespace Zelk.Client.Framework;

/// <summary>A panel whose dialog grows over a dimmer of its own.</summary>
public abstract class DialogPanel : BasePanel
{
    private readonly Node _dialog = new Node().Scaled(0);

    protected Button Dimmer { get; } = Kit.Backdrop().With(new Fill(Theme.Night)).Faded(0);

    protected abstract Node Dialog();

    protected sealed override Node Layout() => new Node().With(Dimmer, _dialog.With(Dialog()));

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => GoTo(1, Ease.OutBack), afterShow);

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        await Between(beforeHide, () => GoTo(0, Ease.InOutSine), afterHide);
        Destroy();
    }

    private Task GoTo(float end, Ease ease)
    {
        // The fade is not awaited: it lasts as long as the scaling, whose end the caller waits
        // for.
        Dimmer.FadeTo(end, ShowHideDuration);
        return _dialog.ScaleTo(end, ShowHideDuration, ease).Finished;
    }
}
