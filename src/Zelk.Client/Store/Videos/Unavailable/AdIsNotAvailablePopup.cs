namespace Zelk.Client.Store;

/// <summary>Tells the player that no video can be shown. The reason goes to the crash reporter, not to the screen.</summary>
public sealed partial class AdIsNotAvailablePopup(
    AdIsNotAvailablePopupController controller, AdsUnavailablePopupMonitoring monitor) : ScalingPopup
{
    public string? errorMessage;

    public override void Initialize(IViewDataContainer? data)
    {
        errorMessage = (data as DataContainer)?.errorMessage;
        monitor.Report(this);
        _cancelButton.Clicked += controller.Close;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? errorMessage;
    }
}
