using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>JSON as the server meets it: what a client sends may be anything.</summary>
internal static class Wire
{
    /// <summary>The body that the text holds, or null when it is malformed.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return WireJson.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
