namespace Zelk.Client.Framework;

public static class MainThreadObservables
{
    /// <summary>
    /// Delivers every value but the empty one through the main thread's queue. All subscriptions share that queue, so
    /// order holds across streams, and nothing is delivered inside this call or after the subscription is disposed.
    /// </summary>
    public static IDisposable Listen<T>(this Observable<T> source, MainThread mainThread, Action<T> handler)
    {
        var listening = new BooleanDisposable();
        var subscription = source.Where(value => value is not null).Subscribe(value => mainThread.Post(() =>
        {
            if (!listening.IsDisposed)
                handler(value);
        }));
        return Disposable.Combine(listening, subscription);
    }
}
