namespace Zelk.Client.Network;

/// <summary>
/// The web requests, in two forms. The awaited form is always sent. The callback form is sent only between the start of the
/// socket and the client's own disconnect, and calls neither callback when no answer comes. An answer is never null: an
/// empty one reads as a body of defaults.
/// </summary>
public interface INetworkService
{
    /// <exception cref="RequestFailedException">The server refused the request.</exception>
    Task<TResponse> Get<TResponse>(RequestType type)
        where TResponse : class, new();

    void Get<TResponse>(RequestType type, Action<TResponse>? onSuccess, Action<int, string>? onError = null)
        where TResponse : class, new();

    /// <exception cref="RequestFailedException">The request failed in any way.</exception>
    Task<TResponse> Post<TResponse>(RequestType type, object body)
        where TResponse : class, new();

    void Post<TResponse>(RequestType type, object body, Action<TResponse>? onSuccess, Action<int, string>? onError = null)
        where TResponse : class, new();
}
