namespace Zelk.Client.Framework;

/// <summary>Downloaded pictures, kept as files in folders below the data folder.</summary>
public sealed class PictureCache(DataFolder dataFolder, PictureDownloader downloader, IWorkerPool workers, ILog log)
{
    private const int LongestFileName = 200;

    /// <summary>What follows the last slash of an address.</summary>
    public static string LastSegment(string? url) => url?[(url.LastIndexOf('/') + 1)..] ?? "";

    /// <summary>The stored picture, or a download of it when its file is missing or cannot be read. Never fails.</summary>
    /// <param name="fileName">May come from the server: whatever it holds, the file lies inside the folder.</param>
    public async Task<PictureDownload> Load(string folder, string fileName, string? url)
    {
        var path = Path.Combine(dataFolder.Path, folder, Harmless(fileName));
        if (await OnWorker(() => File.Exists(path) ? BitmapSprite.Decode(File.ReadAllBytes(path)) : null) is { } stored)
            return new PictureDownload(stored);

        var download = await downloader.Download(url);
        if (download.Picture is { } picture)
            await OnWorker(() => Store(path, picture));
        return download;
    }

    private static string Harmless(string fileName)
    {
        var escaped = Uri.EscapeDataString(fileName);
        escaped = escaped[Math.Max(escaped.Length - LongestFileName, 0)..];
        return escaped.Trim('.').Length == 0 ? $"_{escaped.Length}" : escaped;
    }

    private static BitmapSprite Store(string path, BitmapSprite picture)
    {
        AtomicFile.Write(path, picture.ToPng());
        return picture;
    }

    private async Task<BitmapSprite?> OnWorker(Func<BitmapSprite?> fileWork)
    {
        BitmapSprite? picture = null;
        await workers.Run(() =>
        {
            try
            {
                picture = fileWork();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Error($"The picture cache could not be used: {error.Message}");
            }

            return Task.CompletedTask;
        });
        return picture;
    }
}
