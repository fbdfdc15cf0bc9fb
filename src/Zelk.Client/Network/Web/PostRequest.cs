namespace Zelk.Client.Network;

/// <summary>A POST of a JSON body to the web interface.</summary>
public sealed class PostRequest<TResponse>(RequestEnvironment environment, string address, object body)
    : ApiRequest<TResponse>(environment, HttpMethod.Post, address, JsonContent(body))
    where TResponse : class, new()
{
    /// <summary>An awaited POST fails in one way only, whatever went wrong.</summary>
    protected override Exception AwaitedFailure(Exception error)
    {
        LogFailure(RequestFailedException.NoUsableAnswer, error.Message);
        return new RequestFailedException(RequestFailedException.NoUsableAnswer, "{}", error.Message);
    }

    private static ByteArrayContent JsonContent(object body)
    {
        var content = new ByteArrayContent(body.Serialize().GetUTF8Bytes());
        content.Headers.TryAddWithoutValidation("Content-type", "application/json;charset=utf-8");
        return content;
    }
}
