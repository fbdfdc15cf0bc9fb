namespace Zelk.Protocol;

/// <summary>The socket's channels: the client listens on the "client" ones and publishes on the "server" ones.</summary>
public static class ChannelNames
{
    public static string UserClient(int userId) => $"user_{userId}_client";

    public static string UserServer(int userId) => $"user_{userId}_server";

    public static string RoomClient(string? roomId) => $"room_{roomId}_client";

    public static string RoomServer(string? roomId) => $"room_{roomId}_server";
}
