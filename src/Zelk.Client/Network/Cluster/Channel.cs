/*
 * Ties a channel name to its socket, which builds and sends the frames. Listeners are kept in the
 * socket by name, so two Channel objects with one name share a single listener.
 */
namespace Zelk.Client.Network;

/// <summary>A named channel of one socket.</summary>
public sealed class Channel(KestruneSocketClusterSocket socket, string channelName)
{
    public string GetChannelName() => channelName;

    public bool Subscribe(Emitter.AckCall? ack = null) => socket.Subscribe(channelName, ack);

    public bool Publish(object data, Emitter.AckCall? ack = null) => socket.Publish(channelName, data, ack);

    public bool PublishPastLimit(object data) => socket.PublishPastLimit(channelName, data);

    public bool Unsubscribe(Emitter.AckCall? ack = null)
    {
        // Leaves the socket's list before the request goes out, so that a later handshake reply
        // does not subscribe it again.
        socket.RemoveChannel(this);
        return socket.Unsubscribe(channelName, ack);
    }

    public Task<bool> SubscribeAsync(Emitter.AckCall? ack = null) => socket.SubscribeAsync(channelName, ack);

    public Task<bool> PublishAsync(object data, Emitter.AckCall? ack = null) => socket.PublishAsync(channelName, data, ack);

    public Task<bool> UnsubscribeAsync(Emitter.AckCall? ack = null) => Task.FromResult(Unsubscribe(ack));

    public void OnMessage(Emitter.Listener listener) => socket.OnSubscribe(channelName, listener);
}
