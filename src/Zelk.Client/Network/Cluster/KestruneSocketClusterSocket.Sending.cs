/*
 * Builds the outgoing frames and hands them to the connection as text. Call numbers a frame and,
 * if there is a callback, keeps it until HandleFrame meets a reply with that number. Send and
 * SendPastLimit show each text to the listener first. The returned bool is the connection's
 * answer, not the server's.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Zelk.Client.Network;

partial class KestruneSocketClusterSocket
{
    private readonly ConcurrentDictionary<long, (string Name, AckCall Callback)> _acks = new();
    /// <summary>
    /// Greet sets it to the handshake's id on opening, so calls made after that continue from
    /// there.
    /// </summary>
    private long _counter;

    public bool Subscribe(string channel, AckCall? ack = null)
    {
        _debug.Write($"Subscribe invoked, Channel {channel}.");
        return Send(Call("#subscribe", new { channel }, channel, ack));
    }

    public bool Unsubscribe(string channel, AckCall? ack = null)
    {
        _debug.Write($"Unsubscribe invoked, Channel {channel}.");
        // The data is the bare channel name here, where "#subscribe" sends an object.
        return Send(Call("#unsubscribe", channel, channel, ack));
    }

    public bool Publish(string channel, object data, AckCall? ack = null)
    {
        _debug.Write($"Publish invoked, Channel {channel}, Data {data}.");
        return Send(Call("#publish", new { channel, data }, channel, ack));
    }

    /// <summary>Publishes however full the send queue is, for a message that nothing would send again.</summary>
    public bool PublishPastLimit(string channel, object data) => SendPastLimit(Call("#publish", new { channel, data }));

    public bool Emit(string name, object data, AckCall? ack = null)
    {
        _debug.Write($"Emit invoked, Event {name}, Object {data}.");
        // Without a callback the frame carries no cid, so there is no id for a reply to name.
        return Send(ack is null ? Write(new { @event = name, data }) : Call(name, data, name, ack));
    }

    /// <summary>
    /// The task is already complete when it is returned; awaiting it does not wait for the server's
    /// acknowledgement.
    /// </summary>
    public Task<bool> SubscribeAsync(string channel, AckCall? ack = null) => Task.FromResult(Subscribe(channel, ack));

    public Task<bool> UnsubscribeAsync(string channel, AckCall? ack = null) => Task.FromResult(Unsubscribe(channel, ack));

    public Task<bool> PublishAsync(string channel, object data, AckCall? ack = null) =>
        Task.FromResult(Publish(channel, data, ack));

    public Task<bool> EmitAsync(string name, object data, AckCall? ack = null) => Task.FromResult(Emit(name, data, ack));

    private static string TextOf(byte[] utf8) => Encoding.UTF8.GetString(utf8);

    /// <summary>Writes a frame that carries the next call id, under which its acknowledgement is expected.</summary>
    private string Call(string eventName, object data, string ackName = "", AckCall? ack = null)
    {
        // The increment is atomic, so calls from several threads get different ids. The callback
        // is stored before the text is returned for sending, so even a quick reply finds it: with
        // the counter at 4, the frame gets cid 5 and the reply's rid 5 leads back to it.
        var cid = Interlocked.Increment(ref _counter);
        if (ack is not null)
            _acks[cid] = (ackName, ack);
        return Write(new { @event = eventName, data, cid });
    }

    private string Write(object frame) => TextOf(_options.Serializer.Serialize(frame));

    private bool Send(string text)
    {
        // Set before the send, so the listener sees the text even when the connection then returns
        // false.
        _listener?.sentMessage.Value = text;
        return _socket.Send(text);
    }

    private bool SendPastLimit(string text)
    {
        _listener?.sentMessage.Value = text;
        return _socket.SendPastLimit(text);
    }
}
