/*
 * Keeps handlers by name in three maps and calls them when a message arrives.
 * KestruneSocketClusterSocket inherits it and feeds it from received frames. The maps are
 * concurrent, so handlers can be registered on one thread while messages arrive on another. A name
 * without a handler is passed over silently.
 */
using System.Collections.Concurrent;

namespace Zelk.Client.Network;

/// <summary>One handler for each named server event and each channel; a later one replaces the earlier.</summary>
public class Emitter
{
    private readonly ConcurrentDictionary<string, Listener> _singleCallbacks = new();
    private readonly ConcurrentDictionary<string, AckListener> _singleAckCallbacks = new();
    private readonly ConcurrentDictionary<string, Listener> _publishCallbacks = new();

    public delegate void Listener(Emitter sender, string name, object? data);

    public delegate void AckListener(Emitter sender, string name, object? data, AckCall ack);

    /// <summary>
    /// Used in both directions: the socket calls it with the server's reply, and an AckListener
    /// calls it to send a reply.
    /// </summary>
    public delegate void AckCall(Emitter sender, string name, object? error, object? data);

    public void On(string name, Listener listener) => _singleCallbacks[name] = listener;

    public void On(string name, AckListener listener) => _singleAckCallbacks[name] = listener;

    public void OnSubscribe(string channel, Listener listener) => _publishCallbacks[channel] = listener;

    public bool HasEventAck(string name) => _singleAckCallbacks.ContainsKey(name);

    /// <summary>
    /// The handler runs on the calling thread, and what it throws reaches the caller.
    /// </summary>
    public void HandleEmit(string name, object? data) => _singleCallbacks.GetValueOrDefault(name)?.Invoke(this, name, data);

    public void HandleEmitAck(string name, object? data, AckCall ack) =>
        _singleAckCallbacks.GetValueOrDefault(name)?.Invoke(this, name, data, ack);

    public void HandlePublish(string channel, object? data) =>
        _publishCallbacks.GetValueOrDefault(channel)?.Invoke(this, channel, data);
}
