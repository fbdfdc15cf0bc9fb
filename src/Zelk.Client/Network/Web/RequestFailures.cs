namespace Zelk.Client.Network;

/// <summary>The error lines of requests whose failure only costs what they would have brought.</summary>
internal static class RequestFailures
{
    /// <summary>The error callback of the named request.</summary>
    public static Action<int, string> RequestFailed(this ILog log, string name) =>
        (statusCode, text) => log.Error($"{name} request failed {statusCode} {TokenMask.Apply(text)}");

    /// <summary>The answer of the named request, or null once its failure has been logged.</summary>
    public static Task<T?> OrLogged<T>(this Task<T> request, ILog log, string name)
        where T : class => request.OrElse(log.RequestFailed(name));

    /// <summary>The answer of a request, or null once its failure has been handed to the callback.</summary>
    public static async Task<T?> OrElse<T>(this Task<T> request, Action<int, string>? onError)
        where T : class
    {
        try
        {
            return await request;
        }
        catch (RequestFailedException failure)
        {
            onError?.Invoke(failure.statusCode, failure.response);
            return null;
        }
    }
}
