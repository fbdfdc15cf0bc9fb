/*
 * Builds each web request from an address, a RequestEnvironment and, for a POST, a body. The
 * awaited forms hand back the request's own task and need no started socket. The callback forms
 * and GetQuery go through SendSignedIn, which checks _started and _jwt, the state that StartSocket
 * sets, before it adds the headers and sends.
 */
namespace Zelk.Client.Network;

partial class NetworkService
{
    private string CurrentPlatform => settings.IsAndroid ? "android" : "ios";

    private RequestEnvironment Requests => new(http, workers, mainThread, lumbermill);

    public Task<TResponse> Get<TResponse>(RequestType type)
        where TResponse : class, new() => new GetRequest<TResponse>(Requests, Address(type)).GetResponseAsync();

    public void Get<TResponse>(RequestType type, Action<TResponse>? onSuccess, Action<int, string>? onError = null)
        where TResponse : class, new()
    {
        // The language shown now, which the settings may have changed since the sign-in, so that the server's texts match it.
        var locale = $"{(int)localization.Language.CurrentValue}";
        var request = new GetRequest<TResponse>(Requests, Address(type));
        SendSignedIn(request, onSuccess, onError, ("version", settings.Version), ("platform", CurrentPlatform), ("locale", locale));
    }

    /// <summary>A callback GET whose address ends in a query, which begins with "?".</summary>
    public void GetQuery<TResponse>(
        RequestType type, string query, Action<TResponse>? onSuccess, Action<int, string>? onError = null)
        where TResponse : class, new() =>
        SendSignedIn(
            new GetRequest<TResponse>(Requests, Address(type) + query), onSuccess, onError, ("platform", CurrentPlatform));

    public Task<TResponse> Post<TResponse>(RequestType type, object body)
        where TResponse : class, new()
    {
        var request = new PostRequest<TResponse>(Requests, Address(type), body);
        // A POST may be awaited before the sign-in, so the token goes along only once StartSocket
        // has stored one. DisconnectSocket leaves it in place, so it is still sent after that.
        if (!_jwt.IsNullOrEmpty())
            request.AddRequestHeader("jwt", _jwt);
        return request.GetResponseAsync();
    }

    public void Post<TResponse>(RequestType type, object body, Action<TResponse>? onSuccess, Action<int, string>? onError = null)
        where TResponse : class, new()
    {
        var request = new PostRequest<TResponse>(Requests, Address(type), body);
        SendSignedIn(request, onSuccess, onError, ("platform", CurrentPlatform), ("version", settings.Version));
    }

    /// <summary>
    /// ServerApiUrl is read from the preferences for each request, so a change counts from the next
    /// one. Nothing is put between the two parts: a slash must come with one of them.
    /// </summary>
    private string Address(RequestType type) => ServerApiUrl + type.Path();

    /// <summary>Sends a callback request with the login token and then the form's own headers, in that order.</summary>
    private void SendSignedIn<TResponse>(
        ApiRequest<TResponse> request,
        Action<TResponse>? onSuccess,
        Action<int, string>? onError,
        params (string Name, string Value)[] headers)
        where TResponse : class, new()
    {
        // The request is dropped without a word to the caller. The reconnect pauses pass this
        // check, as _started stays true through them.
        if (!_started || _jwt is null)
            return;

        request.SetRequestHeader("authorization", _jwt);
        request.SetRequestHeader("jwt", _jwt);
        foreach (var (name, value) in headers)
            request.SetRequestHeader(name, value);
        request.Send(onSuccess, onError);
    }
}
