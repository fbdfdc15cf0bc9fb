namespace Zelk.Desktop;

/// <summary>What the command line says.</summary>
/// <param name="Server">The API base address; null for the local server.</param>
public sealed record LaunchOptions(Uri? Server, string DataFolder)
{
    private const int SharedPort = 47615;

    /// <summary>Where the local server listens, and where a second window finds it; 0 for a server of one's own.</summary>
    public int LocalPort { get; init; } = SharedPort;

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zelk");

    public static LaunchOptions Parse(IReadOnlyList<string> args) => From(ReadValues(args, "--server", "--data"));

    public static LaunchOptions From(IReadOnlyDictionary<string, string> values) => new(
        values.TryGetValue("--server", out var server) ? ServerAddress(server) : null,
        values.GetValueOrDefault("--data") ?? DefaultDataFolder);

    /// <summary>Reads options that each take one value.</summary>
    public static Dictionary<string, string> ReadValues(IReadOnlyList<string> args, params string[] known)
    {
        var values = new Dictionary<string, string>();
        foreach (var pair in args.Chunk(2))
        {
            if (!known.Contains(pair[0]))
                throw new LaunchException($"unknown option \"{pair[0]}\"; the options are {string.Join(", ", known)}.");
            values[pair[0]] = pair is [_, { Length: > 0 } value] ? value : throw new LaunchException($"{pair[0]} needs a value.");
        }

        return values;
    }

    private static Uri ServerAddress(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new LaunchException($"\"{text}\" is not an http or https address.");
}
