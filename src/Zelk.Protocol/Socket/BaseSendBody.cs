using System.Text.Json.Serialization;

namespace Zelk.Protocol;

/// <summary>The base of every outgoing socket body; <see cref="OutgoingEvents.As"/> fills both members.</summary>
public class BaseSendBody
{
    [JsonPropertyName("event")]
    public int evnt;

    public string? eventName;
}
