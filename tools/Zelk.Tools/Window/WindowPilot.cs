using System.Collections.Concurrent;

namespace Zelk.Tools;

/// <summary>Plays the real game in its real window. An unhandled failure in the client ends the run.</summary>
public sealed class WindowPilot : Pilot, IDisposable
{
    private readonly StrictLog _log = new();
    private readonly TimeProvider _clock;
    private readonly DirectoryInfo? _temporaryFolder;

    /// <param name="options">"--server" and "--data". Without them it has a server and a folder for this run alone.</param>
    /// <exception cref="LaunchException">The game cannot start.</exception>
    public WindowPilot(IReadOnlyDictionary<string, string> options, TimeProvider clock)
    {
        var launch = LaunchOptions.From(options) with { LocalPort = 0 };
        _clock = clock;
        _temporaryFolder = options.ContainsKey("--data") ? null : Directory.CreateTempSubdirectory("zelk-");
        try
        {
            Game = new DesktopGame(launch with { DataFolder = _temporaryFolder?.FullName ?? launch.DataFolder }, clock, _log);
        }
        catch (LaunchException)
        {
            _temporaryFolder?.Delete(recursive: true);
            throw;
        }

        Game.Frame();
    }

    public DesktopGame Game { get; }

    public override Stage Stage => Game.Stage;

    /// <exception cref="PilotException">A handler or sequence failed, or the window was closed.</exception>
    public override float Frame()
    {
        (_clock as HurriedClock)?.Tick();
        Game.Frame();
        if (_log.Failures.TryDequeue(out var failure))
            throw new PilotException($"the client failed: {failure.Message}");
        return Game.Window.IsClosing ? throw new PilotException("the window was closed.") : Stage.Scene.MainThread.DeltaTime;
    }

    /// <summary>Saves the pixels of the window itself.</summary>
    public void Photograph(string path) => Game.Window.Present((canvas, viewport) =>
    {
        Stage.Draw(canvas, viewport);
        Save(canvas.Surface ?? throw new PilotException("the window cannot be read back."), path);
    });

    public void Dispose()
    {
        Game.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    private sealed class StrictLog : ILog
    {
        private readonly ConsoleLog _console = new();

        public ConcurrentQueue<Exception> Failures { get; } = new();

        public void Info(string message) => _console.Info(message);

        public void Error(string message) => _console.Error(message);

        public void Failure(Exception exception)
        {
            _console.Failure(exception);
            Failures.Enqueue(exception);
        }
    }
}
