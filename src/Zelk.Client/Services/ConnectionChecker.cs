namespace Zelk.Client.Services;

/// <summary>
/// The screens' wishes for checking the connection. It checks nothing itself: the socket's watchdog does, and the screens
/// learn the result from <see cref="NetworkService.OnLostConnection"/> alone.
/// </summary>
public sealed class ConnectionChecker(MainThread mainThread) : IDisposable
{
    private const float CheckTime = 1;

    public bool StopChecker { get; set; }

    public float IntervalInSeconds { get; private set; } = 20;

    public Observable<Unit> OnLostConnection { get; } = Observable.Never<Unit>();

    public Observable<Unit> OnConnectionIsBack { get; } = Observable.Never<Unit>();

    // Since it checks nothing, it has nothing to start, to stop or to release.
    public static void Initialize()
    {
    }

    public static void DeInitialize()
    {
    }

    public void Dispose()
    {
    }

    public void SetTimeoutSeconds(float seconds) => IntervalInSeconds = seconds;

    public Task CheckSocketActivity() => mainThread.Wait(CheckTime);
}
