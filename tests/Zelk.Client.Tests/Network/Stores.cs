/*
 * Keeps preferences, credentials and log entries in memory for tests. One dictionary serves both
 * stores, so a key means the same entry in each and DeleteAll also removes credentials. Log lines
 * and exceptions go to two queues in the order in which they came, where tests can read them while
 * other threads write.
 */
using System.Collections.Concurrent;

namespace Zelk.Client.Tests.Network;

/// <summary>Preferences, credentials and a log in memory, safe for the socket's threads.</summary>
internal sealed class Stores : IPreferences, ICredentialStore, ILog
{
    private readonly ConcurrentDictionary<string, object> _values = new();

    public ConcurrentQueue<string> Lines { get; } = new();

    public ConcurrentQueue<Exception> Failures { get; } = new();

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The value is unboxed as it was stored: reading a key set by SetFloat as an int throws
    /// instead of converting. The fallback serves only a missing key.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => (int)_values.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)_values.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => (string)_values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.TryRemove(key, out _);

    public void DeleteAll() => _values.Clear();

    /// <summary>
    /// A missing credential is null, whereas a missing string preference is the fallback.
    /// </summary>
    public string? Get(string key) => (string?)_values.GetValueOrDefault(key);

    public void Set(string key, string value) => _values[key] = value;

    public void Delete(string key) => DeleteKey(key);

    public void Info(string message) => Lines.Enqueue(message);

    /// <summary>
    /// Shares the queue with Info, so a test can count all lines but not tell the two levels apart.
    /// </summary>
    public void Error(string message) => Lines.Enqueue(message);

    public void Failure(Exception exception) => Failures.Enqueue(exception);
}
