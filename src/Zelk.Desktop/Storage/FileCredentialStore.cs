namespace Zelk.Desktop;

/// <summary>Sign-in ids and tokens in an encrypted file of the data folder.</summary>
public sealed class FileCredentialStore(DataFolder folder, ILog log) : ICredentialStore
{
    private readonly KeyValueFile _file = new(
        Path.Combine(folder.Path, "credentials.bin"), log, new FileCipher(Path.Combine(folder.Path, "keys"), log));

    public string? Get(string key) => _file.Get(key);

    public void Set(string key, string value) => _file.Set(key, value);

    public void Delete(string key) => _file.Delete(key);

    public void DeleteAll() => _file.DeleteAll();

    /// <inheritdoc cref="KeyValueFile.Flush"/>
    public void Flush() => _file.Flush();

    /// <summary>Reads the file now, on any thread: setting up the decryption takes several frames.</summary>
    public void Preload() => _ = _file.Get("");
}
