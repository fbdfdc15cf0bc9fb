using System.Text.Json.Serialization;

namespace Zelk.Protocol;

/// <summary>The server's answer to the welcome.</summary>
public sealed class WelcomeUserCallbackBody : BaseSocketReceive
{
    public Data? data;

    /// <summary>The game that is still running for the player, if there is one.</summary>
    public sealed class Data
    {
        [JsonPropertyName("joinRoom")]
        public string? roomId;

        public string? roomType;
    }
}

/// <summary>The answer to a search for a table.</summary>
public sealed class AllowPlayBody : BaseSocketReceive
{
    public bool allowPlay;
    public string? roomType;

    /// <summary>The reason of a refusal; 3 and 4 mean that the tournament is over.</summary>
    public int message;
}

/// <summary>The answer to a cancelled search.</summary>
public sealed class CancelSearchBody : BaseSocketReceive
{
    public bool success;
}

/// <summary>The answer to a user-state check.</summary>
public sealed class CheckUserStateBody : BaseSocketReceive
{
    public Data? data;
}

/// <summary>The player's state on the server.</summary>
public sealed class Data
{
    /// <summary>True when the client must reload to catch up with it.</summary>
    public bool status;
}

/// <summary>Whether the server counts the player as connected.</summary>
public sealed class IsConnectedToSocket : BaseSocketReceive
{
    public bool connected;
}

/// <summary>Notifications are waiting for the player.</summary>
public sealed class CheckNotificationBody : BaseSocketReceive;
