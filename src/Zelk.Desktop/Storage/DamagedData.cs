namespace Zelk.Desktop;

/// <summary>Keeps what cannot be read out of the way instead of overwriting it.</summary>
internal static class DamagedData
{
    /// <summary>Renames a file or a folder to the first free "*.damaged-N".</summary>
    public static void SetAside(string path, ILog log)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        Directory.Move(path, aside);
        log.Error($"{path} cannot be read and was set aside as {Path.GetFileName(aside)}");
    }
}
