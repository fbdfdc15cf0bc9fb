namespace Zelk.Client.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>The analytics library.</summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetUserId(string userId);

    void LogEvent(string name);
}

/// <summary>The crash reporter.</summary>
public interface ICrashReporter
{
    void SetUserId(string userId);

    /// <summary>Adds a line to the next report.</summary>
    void Log(string message);

    /// <summary>Reports an error that the app has survived.</summary>
    void RecordNonFatal(string message);
}

/// <summary>The push-message library.</summary>
public interface IPushMessaging
{
    /// <summary>A message has come; the argument is its sender.</summary>
    event Action<string>? MessageReceived;

    event Action<string>? TokenReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }
}
