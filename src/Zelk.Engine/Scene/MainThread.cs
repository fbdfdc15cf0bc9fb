using System.Collections.Concurrent;

namespace Zelk.Engine;

/// <summary>
/// The one first-in, first-out queue into the frame loop, and the runner of timed sequences. It lives as long as its
/// scene: whatever is still queued or waiting when the scene goes is dropped with it.
/// </summary>
public sealed class MainThread(ILog log) : SynchronizationContext, IDisposable
{
    // Frame times are sums of floats; without this a wait of whole frames could last one frame too long.
    private const double Tolerance = 1e-4;

    private static readonly AsyncLocal<Sequence?> CurrentSequence = new();

    private readonly ConcurrentQueue<Action> _queue = new();
    private List<Waiter> _waiters = [];
    private List<Waiter> _resuming = [];
    private volatile bool _disposed;

    /// <summary>Seconds of game time since the scene started.</summary>
    public double Time { get; private set; }

    /// <summary>The length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Whether the calling code belongs to a sequence that has been stopped.</summary>
    internal static bool IsSequenceStopped => CurrentSequence.Value is { IsStopped: true };

    /// <summary>Queues an action from any thread. It never runs inside this call.</summary>
    public void Post(Action action)
    {
        if (!_disposed)
            _queue.Enqueue(action);
    }

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Starts a sequence at once. It ends with its owner, or with the scene when it has none.</summary>
    public Sequence Run(Func<Task> body, ILifetime? owner = null)
    {
        var sequence = new Sequence(owner);
        if (!sequence.IsStopped)
            sequence.Completion = Execute(sequence, body);
        return sequence;
    }

    /// <summary>Waits for game time, and for at least one frame.</summary>
    public Task Wait(float seconds, ILifetime? owner = null) => Enlist(Time + seconds, null, owner);

    public Task NextFrame(ILifetime? owner = null) => Wait(0, owner);

    /// <summary>Looks at the condition now and then once a frame.</summary>
    public Task WaitUntil(Func<bool> condition, ILifetime? owner = null) =>
        condition() ? Task.CompletedTask : Enlist(Time, condition, owner);

    /// <summary>Runs an action; if it throws, the failure is logged and the frame goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            log.Failure(exception);
        }
    }

    /// <summary>Moves game time on, resumes the sequences that are due and empties the queue.</summary>
    public void Advance(float deltaTime)
    {
        SetSynchronizationContext(this);
        DeltaTime = deltaTime;
        Time += deltaTime;
        ResumeWaiters();
        while (!_disposed && _queue.TryDequeue(out var action))
            Guard(action);
    }

    public void Dispose()
    {
        _disposed = true;
        _queue.Clear();
        _waiters.Clear();
    }

    private async Task Execute(Sequence sequence, Func<Task> body)
    {
        CurrentSequence.Value = sequence;
        try
        {
            await body();
        }
        catch (OperationCanceledException)
        {
            // The sequence was stopped, or something that it waited on was destroyed.
        }
        catch (Exception exception)
        {
            log.Failure(exception);
        }
    }

    private Task Enlist(double due, Func<bool>? condition, ILifetime? owner)
    {
        var waiter = new Waiter(new TaskCompletionSource(), due, condition, owner, CurrentSequence.Value);
        if (!_disposed)
            _waiters.Add(waiter);
        return waiter.Source.Task;
    }

    private void ResumeWaiters()
    {
        (_waiters, _resuming) = (_resuming, _waiters);
        foreach (var waiter in _resuming)
        {
            if (!_disposed && !TryResume(waiter))
                _waiters.Add(waiter);
        }

        _resuming.Clear();
    }

    private bool TryResume(Waiter waiter)
    {
        if (waiter.Owner is { IsDestroyed: true } || waiter.Sequence is { IsStopped: true })
            return waiter.Source.TrySetCanceled();

        try
        {
            return Time + Tolerance >= waiter.Due && (waiter.Condition?.Invoke() ?? true) && waiter.Source.TrySetResult();
        }
        catch (Exception exception)
        {
            return waiter.Source.TrySetException(exception);
        }
    }

    private readonly record struct Waiter(
        TaskCompletionSource Source, double Due, Func<bool>? Condition, ILifetime? Owner, Sequence? Sequence);
}
