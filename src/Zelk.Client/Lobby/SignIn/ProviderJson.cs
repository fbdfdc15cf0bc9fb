using System.Text.Json;

namespace Zelk.Client.Lobby;

/// <summary>Reads what the social networks answer.</summary>
internal static class ProviderJson
{
    /// <summary>The record in the text, or null when the text is not such a record.</summary>
    public static T? Read<T>(string json)
        where T : class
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
