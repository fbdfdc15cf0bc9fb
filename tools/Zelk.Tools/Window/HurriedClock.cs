using Microsoft.Extensions.Time.Testing;

namespace Zelk.Tools;

/// <summary>
/// A clock that can run faster than the wall's. It moves only from frame to frame, and never far, so that a busy machine slows
/// the game down instead of letting turns and connections time out.
/// </summary>
public sealed class HurriedClock() : FakeTimeProvider(System.GetUtcNow())
{
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.4);

    private long _lastTick = System.GetTimestamp();

    public float Speed { get; set; } = 1;

    public void Tick()
    {
        var step = System.GetElapsedTime(_lastTick) * Speed;
        _lastTick = System.GetTimestamp();

        // What the timers continue belongs to the network's workers, not to the frame loop.
        SynchronizationContext.SetSynchronizationContext(null);
        Advance(step < LongestStep ? step : LongestStep);
    }
}
