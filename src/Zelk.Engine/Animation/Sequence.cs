namespace Zelk.Engine;

/// <summary>A running <c>async</c> method on the frame loop. Once it is stopped, the wait it stands in never returns.</summary>
public sealed class Sequence
{
    private readonly ILifetime? _owner;
    private bool _stopRequested;

    internal Sequence(ILifetime? owner) => _owner = owner;

    /// <summary>Completes when the sequence has ended, however it ended.</summary>
    public Task Completion { get; internal set; } = Task.CompletedTask;

    public bool IsRunning => !IsStopped && !Completion.IsCompleted;

    internal bool IsStopped => _stopRequested || _owner is { IsDestroyed: true };

    public void Stop() => _stopRequested = true;
}
