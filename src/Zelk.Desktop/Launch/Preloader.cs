namespace Zelk.Desktop;

/// <summary>Reads the fonts and the pictures on threads of their own, beginning with what the first frame shows.</summary>
public static class Preloader
{
    private const string Letters = "AaԱաЯя";

    private static readonly string[] FirstFolders = ["loading/", "common/", "icons/", "lobby/", "avatar/"];

    public static Task Start() => Task.WhenAll(Apart(ReadPictures), Apart(OpenFonts));

    // The pool's threads are needed for painting and for the local server.
    private static Task Apart(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void ReadPictures()
    {
        var names = Assets.PictureNames().ToList();
        foreach (var name in FirstFolders.SelectMany(In).Union(names).Except(In("served/")))
            Assets.Preload(name);

        IEnumerable<string> In(string folder) => names.Where(name => name.StartsWith(folder, StringComparison.Ordinal));
    }

    private static void OpenFonts()
    {
        foreach (var style in new[] { Theme.Strong, Theme.Title, Theme.Body })
            style.Font.Preload(Letters);
    }
}
