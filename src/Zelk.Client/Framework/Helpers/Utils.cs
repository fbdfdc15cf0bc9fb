namespace Zelk.Client.Framework;

/// <summary>What many views need and no view owns.</summary>
public static partial class Utils
{
    /// <summary>Counts from one number to another, a step each frame, and ends on exactly <paramref name="endValue"/>.</summary>
    public static async Task SmoothNumberChange(
        MainThread mainThread, int startValue, int endValue, float completeTime, Action<int>? callback, Action? onComplete = null)
    {
        if (callback is null)
            return;

        for (var elapsed = 0f; elapsed < completeTime;)
        {
            elapsed += mainThread.DeltaTime;
            callback((int)(startValue + (Math.Clamp(elapsed / completeTime, 0, 1) * ((float)endValue - startValue))));
            await mainThread.NextFrame();
        }

        callback(endValue);
        onComplete?.Invoke();
    }
}
