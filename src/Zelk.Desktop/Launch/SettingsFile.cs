/*
 * Reads the settings asset and replaces its two server addresses with ones derived from the server
 * in use, so the addresses written in the asset have no effect.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Desktop;

/// <summary>Reads "assets/settings.json".</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Options =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    /// <summary>The settings, with the addresses of the given server.</summary>
    public static AppSettings Load(Uri server)
    {
        var scheme = server.Scheme == "https" ? "wss" : "ws";
        // The relative path replaces whatever follows the base's last slash: a base path of /api/
        // is kept, but /api would lose its api.
        var socket = new UriBuilder(new Uri(server, "socket/socketcluster/?token=")) { Scheme = scheme };
        return Read() with { ServerApiUrl = server.AbsoluteUri, ServerSocketUrl = socket.Uri.AbsoluteUri };
    }

    private static AppSettings Read()
    {
        try
        {
            // A file that holds only the JSON word null gives default settings.
            return JsonSerializer.Deserialize<AppSettings>(Assets.ReadText("settings.json"), Options) ?? new AppSettings();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new LaunchException($"the settings file cannot be read: {error.Message}");
        }
    }
}
