using System.Text.Json.Nodes;

namespace Zelk.Tools;

public sealed partial class MemoryWire
{
    /// <summary>Every frame that the client has sent.</summary>
    public List<string> SentFrames { get; } = [];

    /// <summary>Sees every frame on its way to the client and may change it, or lose it by giving null.</summary>
    public Func<string, string?> Incoming { get; set; } = frame => frame;

    /// <summary>The same for the frames on their way to the server.</summary>
    public Func<string, string?> Outgoing { get; set; } = frame => frame;

    /// <summary>The body that a frame publishes on a channel, if it does.</summary>
    public static JsonNode? BodyOf(string frame) =>
        frame.Contains("\"#publish\"", StringComparison.Ordinal) ? JsonNode.Parse(frame)?["data"]?["data"] : null;

    public static WebSocketEvents? EventOf(string frame) => (WebSocketEvents?)BodyOf(frame)?["event"]?.GetValue<int>();

    /// <summary>Lets every frame in, and tells from then on whether one with this event number has come.</summary>
    public Func<bool> Watch(WebSocketEvents socketEvent)
    {
        var came = false;
        Incoming = frame =>
        {
            came |= EventOf(frame) == socketEvent;
            return frame;
        };
        return () => came;
    }

    /// <summary>The bodies that the client has published with an event number.</summary>
    public List<JsonNode> Sent(WebSocketEvents socketEvent) =>
        [.. SentFrames.Where(frame => EventOf(frame) == socketEvent).Select(BodyOf).OfType<JsonNode>()];

    /// <summary>Publishes a body, or a JSON text, to the client as if the server had.</summary>
    public void Push(string channel, WebSocketEvents socketEvent, object body)
    {
        var data = JsonNode.Parse(body as string ?? WireJson.Serialize(body)) ?? new JsonObject();
        data["event"] = (int)socketEvent;
        var publication = new JsonObject { ["channel"] = channel, ["data"] = data };
        PushFrame(new JsonObject { ["event"] = "#publish", ["data"] = publication }.ToJsonString());
    }

    public void PushFrame(string frame) => Transmit(() => _socket?.Arrive(frame));

    /// <summary>Breaks the socket as a failing network does.</summary>
    public void Cut() => _socket?.Abort();

    /// <summary>Lets the socket seem open to both sides while it loses every frame, like a link that died unnoticed.</summary>
    public void Silence() => _socket?.IsSilent = true;

    /// <summary>Closes the socket as a server that shuts down does.</summary>
    public void CloseCleanly() => _socket?.Close();
}
