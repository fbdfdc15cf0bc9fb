/*
 * Puts downloaded pictures into views, with a default picture when the download gives none, and
 * supplies the texts for levels and reward headings. Both download methods take PictureDownloader
 * from the scene and wait through the view itself. A failed download comes back as a result, not
 * an exception, so their callbacks still run.
 */
namespace Zelk.Client.Framework;

public static partial class Utils
{
    /// <summary>Downloads a picture for a view, and calls nothing if the view is destroyed first.</summary>
    /// <param name="avatarImage">A <see cref="VipAvatarView"/> around it is dressed before the download.</param>
    public static async Task LoadImageUrl(
        Node view,
        string? url,
        Sprite? defaultImg,
        Node? loader,
        Action<Sprite?> onComplete,
        Action<string>? onFail = null,
        bool isVip = false,
        Image? avatarImage = null,
        int level = -1,
        bool showLevel = false,
        bool isCircle = false)
    {
        avatarImage?.Closest<VipAvatarView>()?.Initialize(level, isVip, showLevel, isCircle);
        if (string.IsNullOrEmpty(url))
        {
            // Without an address the default is handed over at once and onFail is not called. Only
            // this path hides the loader; after a download, that is left to the callbacks.
            onComplete(defaultImg);
            loader?.Alpha = 0;
            return;
        }

        var download = await view.WaitFor(view.Scene.Get<PictureDownloader>().Download(url));
        if (download.Picture is null)
            onFail?.Invoke(download.Error);
        // Follows onFail after a failure too, and passes null if there is no default either.
        onComplete(download.Picture ?? defaultImg);
    }

    public static async Task DownloadGifts(string? mediaUrl, Image image, Action? onComplete, Sprite? defaultImg = null)
    {
        var download = await image.WaitFor(image.Scene.Get<PictureDownloader>().Download(mediaUrl));
        if (download.Picture is null)
            image.Scene.Log.Error($"error downloading url {download.Error}");
        // The image is switched on only once the download has ended, whether or not it brought a
        // picture.
        image.Active = true;
        image.Sprite = download.Picture ?? defaultImg;
        onComplete?.Invoke();
    }

    public static void SetLevel(int levelPlayer, Text label) => label.Value = $"{levelPlayer}";

    /// <summary>The heading of the reward popups, by the language's number.</summary>
    public static string SetCurvedLocalization(string language) => language switch
    {
        "0" => "CONGRATULATIONS",
        "1" => "ՇՆՈՐՀԱՎՈՐՈՒՄ ԵՆՔ",
        "2" => "FE'LICITATIONS",
        "3" => "ПОЗДРАВЛЯЕМ",
        _ => "",
    };
}
