using System.Text.Json.Serialization;

namespace Zelk.Protocol;

/// <summary>The base of every incoming socket body. Their timeouts are milliseconds; maps are keyed by user id.</summary>
public class BaseSocketReceive
{
    [JsonPropertyName("event")]
    public int evt;
}
