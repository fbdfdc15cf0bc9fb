namespace Zelk.Client.Platform;

/// <summary>Secure storage for sign-in ids and tokens.</summary>
public interface ICredentialStore
{
    /// <summary>The stored secret, or null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
