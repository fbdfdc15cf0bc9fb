/*
 * Pairs each handler with the node that listens, and Raise passes its values to Deliver, which
 * calls the handlers in order of subscription. A handler that throws ends the delivery, and the
 * raiser gets the exception.
 */
using System.Collections.Immutable;

namespace Zelk.Engine;

/// <summary>An event that nodes listen to for as long as they live. Handlers run inside the call that raises it.</summary>
public abstract class NoticeOf<THandler>
    where THandler : Delegate
{
    private ImmutableArray<(Node Listener, THandler Handler)> _subscriptions = [];

    /// <summary>
    /// Destroyed listeners keep their entries until the frame ends, so a filled array proves
    /// nothing.
    /// </summary>
    public bool HasListeners => _subscriptions.Any(subscription => !subscription.Listener.IsDestroyed);

    public void Subscribe(Node listener, THandler handler)
    {
        if (listener.IsDestroyed)
            return;

        _subscriptions = _subscriptions.Add((listener, handler));
        // Removes one entry, so a pair subscribed twice runs twice and leaves by two removals.
        listener.Destroyed += () => _subscriptions = _subscriptions.Remove((listener, handler));
    }

    protected void Deliver<TValues>(TValues values, Action<THandler, TValues> call)
    {
        // Walks the array as it stood at the start: a handler added meanwhile waits for the next
        // raise.
        foreach (var (listener, handler) in _subscriptions)
        {
            if (!listener.IsDestroyed)
                call(handler, values);
        }
    }
}

public sealed class Notice : NoticeOf<Action>
{
    public void Raise() => Deliver(default(ValueTuple), static (handler, _) => handler());
}

public sealed class Notice<T> : NoticeOf<Action<T>>
{
    public void Raise(T value) => Deliver(value, static (handler, it) => handler(it));
}

public sealed class Notice<T1, T2> : NoticeOf<Action<T1, T2>>
{
    /// <summary>
    /// Values travel as one tuple, so the static lambda captures nothing.
    /// </summary>
    public void Raise(T1 first, T2 second) => Deliver((first, second), static (handler, it) => handler(it.first, it.second));
}

public sealed class Notice<T1, T2, T3> : NoticeOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Deliver((first, second, third), static (handler, it) => handler(it.first, it.second, it.third));
}
