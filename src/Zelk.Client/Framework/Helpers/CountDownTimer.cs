namespace Zelk.Client.Framework;

/// <summary>Counts a duration down in fixed steps, for as long as its owner lives. The first tick comes at once.</summary>
public sealed class CountDownTimer(float duration, float interval, Node owner, Action<float> onTick, Action? onComplete = null)
{
    public Sequence Start() => owner.Run(async () =>
    {
        // Each step is due a whole interval after the one before was due, so that late frames do not add up.
        var mainThread = owner.Scene.MainThread;
        var due = mainThread.Time;
        for (double remaining = duration; remaining > 0;)
        {
            remaining -= interval;
            due += interval;
            onTick((float)remaining);
            await owner.Wait((float)(due - mainThread.Time));
        }

        onComplete?.Invoke();
    });
}
