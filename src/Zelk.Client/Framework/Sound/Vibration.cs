namespace Zelk.Client.Framework;

/// <summary>Shakes the device, whatever the player's switch says: callers look at the switch first.</summary>
public sealed class Vibration(IVibrator vibrator)
{
    public void Vibrate(long milliseconds) => vibrator.Vibrate(milliseconds);

    public void Cancel() => vibrator.Cancel();
}
