namespace Zelk.Client.Network;

/// <summary>The body of the handshake reply and of "#setAuthToken".</summary>
public sealed class SocketData
{
    public string? id;
    public SocketAuthenticationError? authError;
    public bool isAuthenticated;
    public string? token;
}

/// <summary>Why the server did not take the handshake's token.</summary>
public sealed class SocketAuthenticationError
{
    public string? message;
    public string? name;
    public DateTime expiry;
}
