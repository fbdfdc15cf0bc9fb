namespace Zelk.Client.Network;

/// <summary>A named channel of one socket.</summary>
public sealed class Channel(KestruneSocketClusterSocket socket, string channelName)
{
    public string GetChannelName() => channelName;

    public bool Subscribe(Emitter.AckCall? ack = null) => socket.Subscribe(channelName, ack);

    public bool Publish(object data, Emitter.AckCall? ack = null) => socket.Publish(channelName, data, ack);

    public bool Unsubscribe(Emitter.AckCall? ack = null)
    {
        socket.RemoveChannel(this);
        return socket.Unsubscribe(channelName, ack);
    }

    public void OnMessage(Emitter.Listener listener) => socket.OnSubscribe(channelName, listener);
}
