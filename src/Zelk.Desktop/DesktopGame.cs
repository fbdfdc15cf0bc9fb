/*
 * Builds the client's window, sound, storage and server link, and drives them. The constructor
 * overlaps slow work: the server link is established on the thread pool while the window and audio
 * open, and is awaited before the stage is made. Afterwards each call of Frame advances the game
 * by one step, and Dispose takes everything down, the stage first.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Desktop;

/// <summary>The client in a real window, with real sound, stored data and network.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int LargestAnswer = 16 * 1024 * 1024;

    private readonly HttpClient _http = new() { MaxResponseContentBufferSize = LargestAnswer };
    private readonly IDisposable? _heapTrimming = NativeHeap.KeepTrimmed();
    private readonly RaylibAudioDevice _audio;
    private readonly FilePreferences _preferences;
    private readonly FileCredentialStore _credentials;

    /// <exception cref="LaunchException">There is no display, no server or no usable data folder.</exception>
    public DesktopGame(LaunchOptions options, TimeProvider clock, ILog log)
    {
        // Checked first, so that an unusable folder stops the launch before a server or window is
        // started.
        var folder = Writable(options.DataFolder);
        var link = Task.Run(() => ServerLink.Establish(options, clock, log));
        _preferences = new FilePreferences(folder, log);
        _ = Preloader.Start(log, _preferences);
        Window = new GameWindow();
        _audio = new RaylibAudioDevice(Path.Combine(Assets.Folder, "sounds"));
        // Blocks until the server is known. GetResult rethrows a LaunchException as it is, where
        // Wait or Result would wrap it in an AggregateException.
        Server = link.GetAwaiter().GetResult();

        var settings = SettingsFile.Load(Server.Address);
        // Must come before the stage is built, so that the app does not start with the stored
        // addresses.
        ServerLink.ForgetSwitchedServerIfNamed(options, _preferences);
        _credentials = new FileCredentialStore(folder, log);
        _ = Task.Run(_credentials.Preload);
        Stage = new ZelkApp(clock, log, services => services
            .AddSingleton(settings)
            .AddSingleton(folder)
            .AddSingleton(_http)
            .AddSingleton(Random.Shared)
            .AddSingleton<IPreferences>(_preferences)
            .AddSingleton<ICredentialStore>(_credentials)
            .AddSingleton<IAudioDevice>(_audio)
            .AddSingleton<IClipboard>(Window)
            .AddSingleton<IBrowser, SystemBrowser>()
            .AddSingleton<ISocketConnector, ClientSocketConnector>()
            .AddSingleton<IWorkerPool, ThreadPoolWorkers>()
            .AddStandIns()).Stage;
    }

    public GameWindow Window { get; }

    public ServerLink Server { get; }

    public Stage Stage { get; }

    public void Frame()
    {
        Stage.Paused = GameWindow.IsMinimized;
        Window.DeliverInput(Stage.Scene.Input);
        Stage.Frame();
        _audio.Update();
        Window.Present(Stage.Draw);
    }

    public void Dispose()
    {
        // The stage goes while the services it uses still exist, and before the flushes, so that
        // they include what it stores on closing. The container does not dispose instances handed
        // to it, hence the calls here.
        Stage.Dispose();
        _audio.Dispose();
        Window.Dispose();
        Server.Dispose();
        _preferences.Flush();
        _credentials.Flush();
        _http.Dispose();
        _heapTrimming?.Dispose();
    }

    private static DataFolder Writable(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            // An existing read-only folder passes CreateDirectory, so a randomly named file,
            // deleted on closing, tests that writing works.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"the data folder \"{path}\" cannot be written: {error.Message}");
        }
    }
}
