namespace Zelk.Client.Network;

partial class NetworkService
{
    private Channel? _userServerChannel;
    private Channel? _roomServerChannel;
    private Channel? _roomClientChannel;
    private bool _inRoom;

    /// <summary>The room subscribed last.</summary>
    public string? RoomId { get; private set; }

    /// <summary>Joins a room's channels and calls back at once: what is sent then follows the subscription.</summary>
    public void SubscribeRoomChannel(string? roomId, Action? onSubscribe = null)
    {
        RoomId = roomId;
        _inRoom = true;
        _roomServerChannel = _socket?.CreateChannel(ChannelNames.RoomServer(roomId));
        _roomClientChannel = _socket?.CreateChannel(ChannelNames.RoomClient(roomId));
        _roomClientChannel?.Subscribe();
        onSubscribe?.Invoke();
    }

    /// <summary>Empties the streams that belong to a game and leaves the room's channels.</summary>
    public void CloseRoomChannels()
    {
        ClearRoomStreams();

        _inRoom = false;
        _roomClientChannel?.Unsubscribe();
        _roomServerChannel?.Unsubscribe();
    }

    /// <summary>Publishes a body on the user's channel, under that event's number and name.</summary>
    public void SendUserChannelEvent(WebSocketEvents number, BaseSendBody body) => Publish(_userServerChannel, body.As(number));

    /// <summary>Publishes a body on the current room's channel, under that event's number and name.</summary>
    public void SendRoomChannelEvent(WebSocketEvents number, BaseSendBody body) =>
        Publish(_roomServerChannel, body.As(number));

    // Leaving comes at the end of a burst of room changes, and nothing would send it again: the server would keep the game.
    private static bool IsLeave(BaseSendBody body) => body.evnt == (int)WebSocketEvents.ForceLeave;

    private void Publish(Channel? channel, BaseSendBody body)
    {
        if (channel is null)
            log.Error($"\"{body.eventName}\" was dropped: its channel does not exist.");
        else if (!(IsLeave(body) ? channel.PublishPastLimit(body) : channel.Publish(body)))
            lumbermill.LogError($"\"{body.eventName}\" was dropped: the socket is closed or its queue is full.");
    }
}
