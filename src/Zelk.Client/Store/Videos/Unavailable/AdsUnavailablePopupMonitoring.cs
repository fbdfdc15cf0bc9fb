namespace Zelk.Client.Store;

/// <summary>Lets the crash reporter count how often players are left without a video, and why.</summary>
public sealed class AdsUnavailablePopupMonitoring(ICrashReporter crashReporter)
{
    public void Report(AdIsNotAvailablePopup popup) =>
        crashReporter.RecordNonFatal($"test exception please ignore {popup.errorMessage}");
}
