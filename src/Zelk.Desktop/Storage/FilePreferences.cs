/*
 * Keeps each preference as text in a KeyValueFile and converts numbers on the way in and out.
 */
using System.Globalization;

namespace Zelk.Desktop;

/// <summary>The preferences in "preferences.json" of the data folder.</summary>
public sealed class FilePreferences(DataFolder folder, ILog log) : IPreferences
{
    private readonly KeyValueFile _file = new(Path.Combine(folder.Path, "preferences.json"), log);

    public bool HasKey(string key) => _file.Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public string GetString(string key, string fallback = "") => _file.Get(key) ?? fallback;

    /// <summary>
    /// The invariant culture keeps the text independent of the system's language: a float of 0.5 is
    /// stored as "0.5", not "0,5", and Parse reads it the same way.
    /// </summary>
    public void SetInt(string key, int value) => _file.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => _file.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => _file.Set(key, value);

    public void DeleteKey(string key) => _file.Delete(key);

    public void DeleteAll() => _file.DeleteAll();

    /// <inheritdoc cref="KeyValueFile.Flush"/>
    public void Flush() => _file.Flush();

    /// <summary>
    /// TryParse fails on null, so a missing key and an unreadable text both give the fallback:
    /// GetInt on a stored "0.5" returns it.
    /// </summary>
    private T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(_file.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
