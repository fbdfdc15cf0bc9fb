namespace Zelk.LocalServer;

/// <summary>A web request. The target is its path and query, such as "/api/status/list?lang=1".</summary>
public sealed record ServerRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body = "")
{
    /// <summary>The path without its leading slash and without the query.</summary>
    public string Path => Target.Split('?')[0].TrimStart('/');

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => string.Equals(header.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    public string? Query(string name) =>
        Target.Split('?', 2) is [_, var query] ? System.Web.HttpUtility.ParseQueryString(query)[name] : null;
}
