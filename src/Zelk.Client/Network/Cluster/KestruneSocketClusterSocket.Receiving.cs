/*
 * Takes in the texts from the connection and acts on them. HandleText answers pings itself and
 * reads everything else as a Frame, which HandleFrame sorts by the parser's verdict into handshake
 * reply, publication, token, server event or acknowledgement. A frame that fits no case is
 * dropped. Acknowledgements find their callbacks in _acks, where the sending half put them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Client.Network;

partial class KestruneSocketClusterSocket
{
    private void HandleText(string text)
    {
        _debug.Write($"Received message: {text}");
        OnMessage?.Invoke(this, text);
        // Pings are bare texts and not JSON objects, so they must be answered before the text is
        // read as a Frame.
        if (text == "#1")
            Send("#2");
        else if (text == "1")
            Send("2");
        else
            HandleFrame(Read<Frame>(text));
    }

    private void HandleFrame(Frame frame)
    {
        // Cases with { } need data, and a frame of that kind without it is ignored.
        switch (Parser.Parse(frame.Rid, frame.Event), frame.Data)
        {
            case (Parser.ParseResult.IsAuthenticated, var data):
                HandleHandshakeReply(data);
                break;
            case (Parser.ParseResult.Publish, { } data):
                HandlePublication(Read<Publication>(data.GetRawText()));
                break;
            case (Parser.ParseResult.RemoveToken, _):
                _authToken = null;
                break;
            case (Parser.ParseResult.SetToken, { } data):
                HandleToken(Read<SocketData>(data.GetRawText()).token ?? "");
                break;
            case (Parser.ParseResult.Event, { } data):
                HandleServerEvent(frame.Event ?? "", data, frame.Cid);
                break;
            // TryRemove finds and deletes the callback in one step, so a repeated reply cannot run
            // it twice. Replies to calls made without a callback find no entry and are dropped.
            case (Parser.ParseResult.AckReceive, var data) when _acks.TryRemove(frame.Rid, out var ack):
                ack.Callback(this, ack.Name, frame.Error, data);
                break;
        }
    }

    private void HandleHandshakeReply(JsonElement? data)
    {
        if (data?.GetRawText() is not { } json)
            return;

        var reply = Read<SocketData>(json);
        Id = reply.id;
        _listener?.OnAuthentication(this, reply.isAuthenticated);
        _isAnswered = true;
        SubscribeChannels();
    }

    // The token may overtake the handshake reply. The owner answers it with a publish, and the server's reply to that
    // would be lost on a channel that is not yet subscribed.
    private void HandleToken(string token)
    {
        _authToken = token;
        if (!_isAnswered)
            SubscribeChannels();
        _listener?.OnSetAuthToken(token, this);
    }

    private void SubscribeChannels()
    {
        // GetChannels returns a copy, so the lock is not held while sending and channels may be
        // added meanwhile.
        foreach (var channel in GetChannels().Select(channel => channel.GetChannelName()))
        {
            _debug.Write($"Subscribing to channel {channel}");
            Send(Call("#subscribe", new { channel }));
        }
    }

    private void HandlePublication(Publication publication)
    {
        if (publication is not { Channel: { } channel, Data: { ValueKind: JsonValueKind.Object } body }
            || !body.TryGetProperty("event", out var eventMember))
        {
            throw new JsonException("A publication needs a channel and a body with an event number.");
        }

        // With the data {"event":7,"x":1} the number is 7, and json is the whole object, the event
        // member included.
        var number = eventMember.Deserialize<int>(WireJson.Options);
        var json = body.GetRawText();
        // The channel's own listener comes first, then the two events; an exception from one keeps
        // the later ones from running.
        HandlePublish(channel, body);
        onEvent?.Invoke(number, channel, json);
        onAdsEvent?.Invoke(number, channel, json);
    }

    private void HandleServerEvent(string name, JsonElement eventData, long cid)
    {
        // The server's cid returns as rid, so an event with cid 12 is answered with rid 12. The
        // answer goes out only when the listener calls its ack.
        if (HasEventAck(name))
            HandleEmitAck(name, eventData, (_, _, error, data) => Send(Write(new { error, data, rid = cid })));
        else
            HandleEmit(name, eventData);
    }

    /// <summary>
    /// Turns a JSON null into an exception, so callers need no null check.
    /// </summary>
    private T Read<T>(string json) =>
        _options.Serializer.Deserialize<T>(json) ?? throw new JsonException($"A {typeof(T).Name} must be a JSON object.");

    /// <summary>
    /// A missing rid reads as 0, which matches no callback: Call increments the counter before
    /// using it, so its ids start at 1.
    /// </summary>
    private sealed record Frame(
        [property: JsonPropertyName("event")] string? Event,
        [property: JsonPropertyName("data")] JsonElement? Data,
        [property: JsonPropertyName("error")] JsonElement? Error,
        [property: JsonPropertyName("rid")] long Rid,
        [property: JsonPropertyName("cid")] long Cid);

    private sealed record Publication(
        [property: JsonPropertyName("channel")] string? Channel,
        [property: JsonPropertyName("data")] JsonElement? Data);
}
