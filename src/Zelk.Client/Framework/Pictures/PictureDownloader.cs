namespace Zelk.Client.Framework;

/// <summary>How a download ended: with a picture, or with an error text and the HTTP status (0 without an answer).</summary>
public sealed record PictureDownload(BitmapSprite? Picture, int StatusCode = 200, string Error = "");

/// <summary>Fetches and decodes pictures away from the main thread.</summary>
public sealed class PictureDownloader(HttpClient http, IWorkerPool workers)
{
    /// <summary>Never fails: whatever goes wrong is told in the result.</summary>
    public async Task<PictureDownload> Download(string? url)
    {
        var download = new PictureDownload(null, 0, "Not a web address");
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            await workers.Run(async () => download = await Fetch(address));
        return download;
    }

    private async Task<PictureDownload> Fetch(Uri address)
    {
        try
        {
            using var answer = await http.GetAsync(address);
            var status = (int)answer.StatusCode;
            if (!answer.IsSuccessStatusCode)
                return new PictureDownload(null, status, $"{status} {answer.ReasonPhrase}");

            var picture = BitmapSprite.Decode(await answer.Content.ReadAsByteArrayAsync());
            return new PictureDownload(picture, status, picture is null ? "Not a picture" : "");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return new PictureDownload(null, 0, error.Message);
        }
    }
}
