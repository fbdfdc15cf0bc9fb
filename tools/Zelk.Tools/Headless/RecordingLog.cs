using System.Collections.Concurrent;

namespace Zelk.Tools;

/// <summary>Keeps every line, and makes an unhandled exception end the run.</summary>
public sealed class RecordingLog : ILog
{
    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>A run that expects a failure takes it out within the frame, or sets <see cref="ToleratesFailures"/>.</summary>
    public ConcurrentQueue<Exception> Failures { get; } = new();

    public bool ToleratesFailures { get; set; }

    public void Info(string message) => Lines.Enqueue(message);

    public void Error(string message) => Lines.Enqueue(message);

    public void Failure(Exception exception) => Failures.Enqueue(exception);

    public void ThrowIfFailed()
    {
        if (!ToleratesFailures && Failures.TryDequeue(out var failure))
            throw new InvalidOperationException($"The client failed: {failure.Message}", failure);
    }
}
