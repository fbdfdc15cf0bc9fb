using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>Keeps the server's data in one file, which is replaced whole or not at all.</summary>
internal sealed class AccountsFile(string folder, ServerOptions options)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    private readonly string _path = Path.Combine(folder, "accounts.json");
    private byte[] _saved = [];
    private bool _isFailing;

    /// <summary>The stored data, or null when there is none or it had to be set aside.</summary>
    public ServerData? Load()
    {
        if (!File.Exists(_path))
            return null;

        try
        {
            var data = JsonSerializer.Deserialize<ServerData>(File.ReadAllBytes(_path), Format);
            return data is not null && IsSound(data) ? data : throw new JsonException("Its accounts are missing or doubled.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var keptAs = SetAside();
            options.Log($"The accounts file cannot be read and was kept as {keptAs}; the server starts afresh. {error.Message}");
            return null;
        }
    }

    public void SaveIfChanged(ServerData data)
    {
        var contents = JsonSerializer.SerializeToUtf8Bytes(data, Format);
        if (contents.AsSpan().SequenceEqual(_saved))
            return;

        try
        {
            Replace(contents);
            (_saved, _isFailing) = (contents, false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                options.Log($"The accounts cannot be saved to {_path}: {error.Message} The server keeps trying.");
            _isFailing = true;
        }
    }

    private static bool IsSound(ServerData data) =>
        data.Accounts.OfType<Account>().DistinctBy(account => account.Id).Count() == data.Accounts.Count
        && data.Accounts.Exists(account => account.IsComputer);

    private void Replace(byte[] contents)
    {
        Directory.CreateDirectory(folder);
        var draft = $"{_path}.new";
        using (var file = File.Create(draft))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, _path, overwrite: true);
    }

    private string SetAside()
    {
        var free = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"accounts.damaged-{number}.json"))
            .First(path => !Path.Exists(path));
        File.Move(_path, free);
        return free;
    }
}
