namespace Zelk.Engine;

/// <summary>An event that nodes listen to for as long as they live. Handlers run inside the call that raises it.</summary>
public abstract class NoticeOf<THandler>
    where THandler : Delegate
{
    public bool HasListeners => Handlers is not null;

    protected THandler? Handlers { get; private set; }

    public void Subscribe(Node listener, THandler handler)
    {
        Handlers = (THandler)Delegate.Combine(Handlers, handler);
        listener.Destroyed += () => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
    }
}

public sealed class Notice : NoticeOf<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Notice<T> : NoticeOf<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Notice<T1, T2> : NoticeOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

public sealed class Notice<T1, T2, T3> : NoticeOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}
