namespace Zelk.Client.Network;

/// <summary>How an awaited web request fails.</summary>
public sealed class RequestFailedException(int statusCode, string response, string message) : Exception(message)
{
    /// <summary>The status code of a request that got no usable answer.</summary>
    public const int NoUsableAnswer = 522;

    public int statusCode { get; } = statusCode;

    public string response { get; } = response;
}
