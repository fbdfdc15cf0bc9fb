namespace Zelk.Client.Framework;

/// <summary>
/// Counts a duration down in fixed steps, for as long as its owner lives. The first tick comes at once. Seconds are doubles:
/// a single-precision count loses whole seconds beyond about 194 days.
/// </summary>
public sealed class CountDownTimer(double duration, double interval, Node owner, Action<double> onTick, Action? onComplete = null)
{
    public Sequence Start() => owner.Run(async () =>
    {
        var mainThread = owner.Scene.MainThread;
        var due = mainThread.Time;
        for (var remaining = duration; remaining > 0;)
        {
            remaining -= interval;
            onTick(remaining);

            // Each step is due an interval after the one before was due, so that frames which do not divide the interval
            // do not slow the count down. After a stall of a whole interval the count goes on from now, without catching up.
            due += interval;
            if (due <= mainThread.Time)
                due = mainThread.Time + interval;
            await owner.Wait((float)(due - mainThread.Time));
        }

        onComplete?.Invoke();
    });
}
