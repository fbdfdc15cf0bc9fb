/*
 * Implements the platform's storage, clipboard, browser and sound in memory, so that a test can
 * prepare what the app reads and look up what it did. HeadlessClient holds one store for
 * preferences and another for credentials, and passes the same ones to every start, which is how
 * values outlast a restart.
 */
namespace Zelk.Tools;

/// <summary>Preferences or credentials that last as long as the object.</summary>
public sealed class MemoryStore : IPreferences, ICredentialStore
{
    public Dictionary<string, string> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// The fallback also answers for a stored text that is not a whole number, such as "1.5".
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(Get(key), out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => float.TryParse(Get(key), out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key) ?? fallback;

    public void Set(string key, string value) => Values[key] = value;

    public void SetInt(string key, int value) => Set(key, $"{value}");

    /// <summary>
    /// Written and parsed in the current culture, so both must happen under the same one.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, $"{value}");

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => Values.Remove(key);

    public void DeleteKey(string key) => Delete(key);

    public void DeleteAll() => Values.Clear();
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

/// <summary>Notes the addresses that it is asked for, and opens none.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}

/// <summary>Notes the name of every clip that is played on a source that is not silenced.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    /// <summary>
    /// One channel per name, made at the first request, so a volume set on it still holds when the
    /// name is asked for again.
    /// </summary>
    private readonly Dictionary<string, IAudioSource> _sources = [];

    public List<string> Played { get; } = [];

    public IAudioSource Source(string name) =>
        _sources.TryGetValue(name, out var source) ? source : _sources[name] = new Channel(Played);

    private sealed class Channel(List<string> played) : IAudioSource
    {
        public float Volume { get; set; } = 1;

        public void PlayOneShot(AudioClip clip)
        {
            if (Volume > 0)
                played.Add(clip.Name);
        }

        /// <summary>
        /// A loop is noted once, when it starts, and its position is ignored.
        /// </summary>
        public void PlayLoop(AudioClip clip, float position) => PlayOneShot(clip);

        public void Stop()
        {
        }
    }
}
