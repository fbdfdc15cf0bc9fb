namespace Zelk.Desktop;

/// <summary>A desktop cannot vibrate, so the log tells when a phone would.</summary>
public sealed class StandInVibrator(ILog log) : IVibrator
{
    public void Vibrate(long milliseconds) => log.Info($"Vibration stand-in: {milliseconds} ms");

    public void Cancel() => log.Info("Vibration stand-in: cancelled");
}
