namespace Zelk.Protocol;

/// <summary>The wrapping that most answers of the web interface share.</summary>
public abstract class ResponseEnvelope<TData>
    where TData : class
{
    public string? status;
    public int statusCode;
    public TData? data;
}
