namespace Zelk.Engine;

/// <summary>The app's log. Any thread may write to it; each call is one whole entry.</summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);

    /// <summary>An exception that nothing handled: a fault in the code, unlike an expected <see cref="Error"/>.</summary>
    void Failure(Exception exception);
}
