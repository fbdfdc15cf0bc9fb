using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Tools;

/// <summary>The real client with the desktop's stand-ins, but without a window, a sound card or a real network.</summary>
public class HeadlessClient : Pilot, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelk-");
    private readonly Action<IServiceCollection>? _rebind;
    private Stage? _stage;

    /// <param name="world">Shared with another client, or a new one.</param>
    /// <param name="rebind">Replaces bindings of the platform.</param>
    public HeadlessClient(HeadlessWorld? world = null, Action<IServiceCollection>? rebind = null)
    {
        World = world ?? new HeadlessWorld();
        Wire = new MemoryWire(World.Server, World.Clock);
        _rebind = rebind;
        World.Join(this);
    }

    public HeadlessWorld World { get; }

    public MemoryWire Wire { get; }

    public MemoryStore Preferences { get; } = new();

    public MemoryStore Credentials { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public RecordingBrowser Browser { get; } = new();

    public Backstage Backstage => World.Server.Backstage;

    public int UserId => Get<UserService>().UserId;

    /// <summary>The app starts when this is first needed, so stored data and the wire can be prepared before.</summary>
    public override Stage Stage => _stage ??= Launch();

    public override float Frame()
    {
        World.Frame();
        SynchronizationContext.SetSynchronizationContext(Stage.Scene.MainThread);
        return World.FrameDuration;
    }

    /// <summary>Kills the app and starts it again on the same stored data.</summary>
    public void Restart()
    {
        Wire.Cut();
        _stage?.Dispose();
        _stage = Launch();
    }

    /// <summary>Ends the whole world, with every client in it.</summary>
    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The client's own share of the world's frame.</summary>
    internal virtual void Step() => Stage.Frame();

    internal void Shut()
    {
        _stage?.Dispose();
        _folder.Delete(recursive: true);
    }

    private Stage Launch()
    {
        // Named as if on the command line, so that a developer's switch of server lasts until the next start.
        ServerLink.ForgetSwitchedServerIfNamed(new LaunchOptions(MemoryWire.Address, _folder.FullName), Preferences);
        var stage = new ZelkApp(World.Clock, World.Log, Bind).Stage;
        stage.Frame();
        return stage;
    }

    private void Bind(IServiceCollection services)
    {
        services
            .AddSingleton(SettingsFile.Load(MemoryWire.Address))
            .AddSingleton(new DataFolder(_folder.FullName))
            .AddSingleton(new HttpClient(Wire, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan })
            .AddSingleton(World.Random)
            .AddSingleton<IPreferences>(Preferences)
            .AddSingleton<ICredentialStore>(Credentials)
            .AddSingleton<IAudioDevice>(Audio)
            .AddSingleton<IClipboard, MemoryClipboard>()
            .AddSingleton<IBrowser>(Browser)
            .AddSingleton<ISocketConnector>(Wire)
            .AddSingleton<IWorkerPool>(World)
            .AddStandIns();
        _rebind?.Invoke(services);
    }
}
