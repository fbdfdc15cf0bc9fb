using Zelk.LocalServer;

namespace Zelk.Desktop;

/// <summary>The server that this window plays on: the one asked for, another window's local one, or its own.</summary>
public sealed class ServerLink(Uri address, LocalServerHost? host) : IDisposable
{
    public Uri Address => address;

    public static async Task<ServerLink> Establish(LaunchOptions options, TimeProvider clock, ILog log)
    {
        if (options.Server is not null)
            return new ServerLink(options.Server, null);

        try
        {
            var serverOptions = new ServerOptions(clock, new Random())
            {
                DataFolder = options.DataFolder,
                Pictures = ServedPicture,
                Log = log.Error,
            };
            var host = await LocalServerHost.StartAsync(serverOptions, options.LocalPort);
            return new ServerLink(host.Address, host);
        }
        catch (IOException error)
        {
            return await LocalServerHost.IsServingAsync(options.LocalPort)
                ? new ServerLink(LocalServerHost.AddressOf(options.LocalPort), null)
                : throw new LaunchException($"the local server cannot start: {error.Message}");
        }
    }

    /// <summary>
    /// A developer's change of server is stored, so that the next start uses it too. A server named on the command line takes
    /// its place, which is the way back when the chosen server is down and the settings cannot be reached.
    /// </summary>
    public static void ForgetSwitchedServerIfNamed(LaunchOptions options, IPreferences preferences)
    {
        if (options.Server is null)
            return;

        preferences.DeleteKey(nameof(NetworkService.ServerApiUrl));
        preferences.DeleteKey(nameof(NetworkService.ServerSocketUrl));
    }

    /// <summary>The local server has no means of drawing, so it gets its pictures from here.</summary>
    public static byte[]? ServedPicture(string name)
    {
        if (!Assets.HasPicture($"served/{name}"))
            return null;

        var picture = Assets.Picture($"served/{name}");
        return picture.ToPng((int)picture.NativeSize.X, (int)picture.NativeSize.Y);
    }

    public void Dispose() => Task.Run(() => host?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
}
