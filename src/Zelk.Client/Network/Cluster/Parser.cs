namespace Zelk.Client.Network;

/// <summary>Tells the kinds of incoming frame apart.</summary>
public static class Parser
{
    /// <summary>The call id of the handshake, which every connection sends first.</summary>
    public const long HandshakeCallId = 1;

    public enum ParseResult
    {
        IsAuthenticated,
        Publish,
        RemoveToken,
        SetToken,
        Event,
        AckReceive,
    }

    public static ParseResult Parse(long rid, string? eventName) => eventName switch
    {
        null or "" => rid == HandshakeCallId ? ParseResult.IsAuthenticated : ParseResult.AckReceive,
        "#publish" => ParseResult.Publish,
        "#removeAuthToken" => ParseResult.RemoveToken,
        "#setAuthToken" => ParseResult.SetToken,
        _ => ParseResult.Event,
    };
}
