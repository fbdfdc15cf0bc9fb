namespace Zelk.LocalServer;

/// <summary>A web request of a signed-in player. The account is the token's owner, whatever the body claims.</summary>
public sealed record WebCall(Account Account, ServerRequest Request)
{
    public string? Query(string name) => Request.Query(name);

    public int? QueryNumber(string name) => int.TryParse(Query(name), out var number) ? number : null;

    /// <summary>The language number that the request asks for, or else the account's.</summary>
    public int Language => QueryNumber("lang")
        ?? QueryNumber("langId")
        ?? (int.TryParse(Request.Header("locale"), out var locale) ? locale : Account.Language);
}

/// <summary>The web interface. A handler returns the body of its answer, or a <see cref="ServerResponse"/> to refuse.</summary>
public sealed class Routes(AccountBook accounts)
{
    private readonly Dictionary<(string Method, string Path), Func<ServerRequest, object>> _handlers = [];

    public void Get(RequestType type, Func<WebCall, object> answer) => Add("GET", type, request => SignedIn(request, answer));

    public void Post<TBody>(RequestType type, Func<WebCall, TBody, object> answer) where TBody : class =>
        Add("POST", type, request => SignedIn(request, call => WithBody<TBody>(request, body => answer(call, body))));

    /// <summary>A route that needs no login token, because it is the one that hands them out.</summary>
    internal void PostAnonymously<TBody>(RequestType type, Func<TBody, object> answer) where TBody : class =>
        Add("POST", type, request => WithBody(request, answer));

    internal bool Serves(ServerRequest request) => _handlers.ContainsKey((request.Method, request.Path));

    internal ServerResponse Answer(ServerRequest request)
    {
        var answer = _handlers.GetValueOrDefault((request.Method, request.Path))?.Invoke(request) ?? ServerResponse.NotFound;
        return answer as ServerResponse ?? ServerResponse.Json(answer);
    }

    private void Add(string method, RequestType type, Func<ServerRequest, object> handler) =>
        _handlers.Add((method, type.Path()), handler);

    private object SignedIn(ServerRequest request, Func<WebCall, object> answer) =>
        accounts.FindByToken(request.Header("jwt") ?? request.Header("authorization")) is { } account
            ? answer(new WebCall(account, request))
            : ServerResponse.Unauthorized;

    private static object WithBody<TBody>(ServerRequest request, Func<TBody, object> answer) where TBody : class =>
        Wire.Read<TBody>(request.Body) is { } body ? answer(body) : ServerResponse.BadRequest;
}
