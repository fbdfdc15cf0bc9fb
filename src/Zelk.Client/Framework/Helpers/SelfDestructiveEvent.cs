/*
 * Offers an event, with or without an argument, that its owner can end. Dispose sets a flag that
 * Invoke checks, and lets go of the handlers.
 */
namespace Zelk.Client.Framework;

/// <summary>An event that goes silent for good once it is disposed.</summary>
public sealed class SelfDestructiveEvent : IDisposable
{
    private volatile bool _disposed;

    public event Action? action;

    public SelfDestructiveEvent Invoke()
    {
        if (!_disposed)
            action?.Invoke();
        return this;
    }

    public void Dispose()
    {
        // Clearing the handlers alone would not do, since one added later would be called again.
        _disposed = true;
        action = null;
    }
}

/// <inheritdoc cref="SelfDestructiveEvent"/>
public sealed class SelfDestructiveEvent<T> : IDisposable
{
    private volatile bool _disposed;

    public event Action<T>? action;

    public SelfDestructiveEvent<T> Invoke(T argument)
    {
        if (!_disposed)
            action?.Invoke(argument);
        return this;
    }

    public void Dispose()
    {
        _disposed = true;
        action = null;
    }
}
