namespace Zelk.Desktop;

/// <summary>Writes a log line in place of sending anything.</summary>
public sealed class StandInAnalytics(ILog log) : IAnalytics
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void SetUserId(string userId) => log.Info($"Analytics stand-in: user {userId}");

    public void LogEvent(string name) => log.Info($"Analytics stand-in: event {name}");
}

/// <summary>Writes a log line in place of tagging crash reports.</summary>
public sealed class StandInCrashReporter(ILog log) : ICrashReporter
{
    public void SetUserId(string userId) => log.Info($"Crash report stand-in: user {userId}");

    public void Log(string message) => log.Info($"Crash report stand-in: {message}");

    public void RecordNonFatal(string message) => log.Info($"Crash report stand-in: non-fatal error {message}");
}

/// <summary>Receives only the messages that it is handed.</summary>
public sealed class StandInPushMessaging : IPushMessaging
{
    public event Action<string>? MessageReceived;

    public event Action<string>? TokenReceived;

    public bool TokenRegistrationOnInitEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
                TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));
        }
    }

    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
