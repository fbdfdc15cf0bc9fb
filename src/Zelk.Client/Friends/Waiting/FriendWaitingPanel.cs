namespace Zelk.Client.Friends;

/// <summary>How the two panels in which the player waits for a friend fade in and out.</summary>
public abstract class FriendWaitingPanel : BasePanel
{
    protected FriendWaitingPanel() => (ShowHideDuration, Alpha) = (0.2f, 0);

    protected static Node Loader() =>
        new Spinning(degreesPerSecond: -250).Sized(170).With(Kit.Picture("friends/waiting-ring", 170));

    protected override Task show(Action? beforeShow, Action? afterShow) =>
        Between(beforeShow, () => this.FadeTo(1, ShowHideDuration).Finished, afterShow);

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        ReceivesInput = false;
        await Between(beforeHide, () => this.FadeTo(0, ShowHideDuration).Finished, afterHide);
        Destroy();
    }
}
