namespace Zelk.Client.Network;

/// <summary>A GET of the web interface.</summary>
public sealed class GetRequest<TResponse>(RequestEnvironment environment, string address)
    : ApiRequest<TResponse>(environment, HttpMethod.Get, address)
    where TResponse : class, new();
