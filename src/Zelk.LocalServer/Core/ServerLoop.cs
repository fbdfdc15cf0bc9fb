namespace Zelk.LocalServer;

/// <summary>
/// Runs requests, frames and timers one at a time. After each, the data is saved and only then do its messages leave, so a
/// client is never told of something that a crash could undo, and may call back into the server while it receives.
/// </summary>
public sealed class ServerLoop(ServerOptions options, Action afterWork)
{
    private readonly Lock _lock = new();
    private readonly Queue<Action> _deliveries = [];
    private readonly HashSet<Alarm> _alarms = [];
    private bool _isWorking;
    private bool _isStopped;

    /// <summary>Does the work later, inside the loop, unless the result is disposed first.</summary>
    public IDisposable After(TimeSpan delay, Action work) => new Alarm(this, options.Time, delay, Timeout.InfiniteTimeSpan, work);

    public IDisposable Every(TimeSpan period, Action work) => new Alarm(this, options.Time, period, period, work);

    internal void Deliver(Action delivery) => _deliveries.Enqueue(delivery);

    /// <summary>The work's result, or null when the server has stopped or has survived a fault in it.</summary>
    internal T? Run<T>(Func<T?> work) where T : class
    {
        T? result = null;
        Run(() => { result = work(); });
        return result;
    }

    internal void Run(Action work)
    {
        try
        {
            Query(() =>
            {
                if (!_isStopped)
                    work();
                return _isStopped;
            });
        }
        catch (Exception fault) when (options.SurvivesFaults)
        {
            options.Log($"The local server met a fault: {fault}");
        }
    }

    internal T Query<T>(Func<T> work)
    {
        lock (_lock)
        {
            if (_isWorking)
                return work();

            _isWorking = true;
            try
            {
                return work();
            }
            finally
            {
                Finish();
            }
        }
    }

    internal void Stop() => Run(() =>
    {
        _isStopped = true;
        foreach (var alarm in _alarms.ToList())
            alarm.Dispose();
    });

    private void Finish()
    {
        try
        {
            afterWork();
        }
        finally
        {
            _isWorking = false;
        }

        while (_deliveries.TryDequeue(out var delivery))
            delivery();
    }

    private sealed class Alarm : IDisposable
    {
        private readonly ServerLoop _loop;
        private readonly ITimer _timer;

        public Alarm(ServerLoop loop, TimeProvider time, TimeSpan delay, TimeSpan period, Action work)
        {
            _loop = loop;
            _loop._alarms.Add(this);
            // A timer that is due at once may fire inside the call that creates it.
            var dueTime = TimeSpan.FromMilliseconds(Math.Max(1, delay.TotalMilliseconds));
            _timer = time.CreateTimer(_ => loop.Run(Ring), null, dueTime, period);

            void Ring()
            {
                // The timer may have fired while the work that cancelled it held the lock.
                if (!loop._alarms.Contains(this))
                    return;
                if (period == Timeout.InfiniteTimeSpan)
                    Dispose();
                work();
            }
        }

        public void Dispose()
        {
            _loop._alarms.Remove(this);
            _timer.Dispose();
        }
    }
}
