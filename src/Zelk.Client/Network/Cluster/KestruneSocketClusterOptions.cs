namespace Zelk.Client.Network;

/// <summary>The options of a connection, and of the protocol on top of it.</summary>
public sealed class KestruneSocketClusterOptions : KestruneWebSocketOptions
{
    /// <summary>Emitted as "auth" after the handshake, for a server that asks for them.</summary>
    public Creds? Creds { get; init; }

    public ISerializer Serializer { get; set; } = new DefaultJsonSerializer();
}

/// <summary>An API key and its secret.</summary>
public sealed record Creds(string ApiKey, string ApiSecret);
