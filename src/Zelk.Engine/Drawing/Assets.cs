using System.Collections.Concurrent;

namespace Zelk.Engine;

/// <summary>The read-only files that ship in the "assets" folder beside the program.</summary>
public static class Assets
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly string PictureFolder = Path.Combine(Folder, "pictures");
    private static readonly ConcurrentDictionary<string, VectorSprite> Pictures = new();

    /// <summary>The picture "assets/pictures/<paramref name="name"/>.svg".</summary>
    public static Sprite Picture(string name) => Vector(name);

    public static bool HasPicture(string name) => File.Exists(PicturePath(name));

    /// <summary>The names of all pictures in and below a folder.</summary>
    public static IEnumerable<string> PictureNames(string folder = "") =>
        Directory.EnumerateFiles(Path.Combine(PictureFolder, folder), "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(PictureFolder, path), null).Replace('\\', '/'))
            .Order();

    /// <summary>Reads a picture now, on any thread, so that no frame has to.</summary>
    public static void Preload(string name) => Vector(name).Preload();

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));

    private static VectorSprite Vector(string name) => Pictures.GetOrAdd(name, key => new VectorSprite(key, PicturePath(key)));

    private static string PicturePath(string name) => Path.Combine(PictureFolder, name + ".svg");
}
