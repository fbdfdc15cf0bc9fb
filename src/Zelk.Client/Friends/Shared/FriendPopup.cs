namespace Zelk.Client.Friends;

/// <summary>How the friend popups appear, and release their controller.</summary>
public abstract class FriendPopup<TController>(TController controller) : ScalingPopup
    where TController : FriendPopupController
{
    protected TController Controller => controller;

    protected override Ease ShowEase => Ease.OutSine;

    /// <summary>Whether the popup closes again when it finds itself at another depth than that of the popup layer.</summary>
    protected virtual bool ChecksDepth => false;

    public override void DeInitialize() => controller.DeInitialize();

    protected override Task show(Action? beforeShow, Action? afterShow) => base.show(beforeShow, () =>
    {
        if (ChecksDepth && SortingOrder != 0)
            controller.Close();
        afterShow?.Invoke();
    });
}
