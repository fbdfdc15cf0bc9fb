using System.Security.Cryptography;
using System.Text.Json;

namespace Zelk.Desktop;

/// <summary>
/// Texts by key in one JSON file, for any thread. It is read at first use, and written whole after every change by a worker,
/// so that no frame waits for the disk.
/// </summary>
internal sealed class KeyValueFile(string path, ILog log, FileCipher? cipher = null)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Lock _lock = new();
    private Task _writing = Task.CompletedTask;
    private bool _isWriteDue;

    private Dictionary<string, string?> Values => field ??= Read();

    public string? Get(string key)
    {
        lock (_lock)
            return Values.GetValueOrDefault(key);
    }

    public void Set(string key, string value)
    {
        lock (_lock)
        {
            if (Values.GetValueOrDefault(key) == value)
                return;

            Values[key] = value;
            WriteSoon();
        }
    }

    public void Delete(string key)
    {
        lock (_lock)
        {
            if (Values.Remove(key))
                WriteSoon();
        }
    }

    public void DeleteAll()
    {
        lock (_lock)
        {
            Values.Clear();
            WriteSoon();
        }
    }

    /// <summary>Waits until every change so far is on the disk.</summary>
    public void Flush() => _writing.Wait();

    private Dictionary<string, string?> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var content = File.ReadAllBytes(path);
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(cipher?.Decrypt(content) ?? content) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || IsStorageFailure(exception))
        {
            Attempt(() => DamagedData.SetAside(path, log));
            return [];
        }
    }

    private void WriteSoon()
    {
        if (!_isWriteDue)
            _writing = _writing.ContinueWith(_ => Attempt(Write), TaskScheduler.Default);
        _isWriteDue = true;
    }

    private void Write()
    {
        Dictionary<string, string?> values;
        lock (_lock)
            (values, _isWriteDue) = (new(Values), false);

        var content = JsonSerializer.SerializeToUtf8Bytes(values, Indented);
        AtomicFile.Write(path, cipher?.Encrypt(content) ?? content);
    }

    // A full or read-only disk must not stop a game: the values stay in memory until a later write succeeds.
    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            log.Error($"Cannot write {path}: {exception.Message}");
        }
    }

    private static bool IsStorageFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or CryptographicException;
}
