/*
 * Loads a tournament's logo through the picture cache, under a name cut from its address, and
 * shows a default picture if none comes.
 */
namespace Zelk.Client.Events;

/// <summary>A tournament's logo. It is downloaded once and then read from the picture cache.</summary>
public sealed class TournamentLogo : Image
{
    private const string CacheFolder = "TournamentsImages";

    private static Sprite DefaultImg => Assets.Picture("events/tournament-logo");

    public void DownloadTournamentImages(string? url) => Run(() => DownloadImages(PictureCache.LastSegment(url), url));

    private async Task DownloadImages(string name, string? url)
    {
        var download = await WaitFor(Scene.Get<PictureCache>().Load(CacheFolder, $"{name}.png", url));
        // A missing picture is logged, but the method goes on, so the default logo still appears.
        if (download.Picture is null)
            Scene.Log.Error($"TournamentImgs download failed with error /{name} {download.StatusCode}");
        Sprite = download.Picture ?? DefaultImg;
    }
}
