namespace Zelk.Desktop;

/// <summary>Prints a line at each milestone of the start, for whoever times the program from outside.</summary>
public sealed class StartupTrace
{
    /// <summary>The environment variable that asks for it.</summary>
    public const string Switch = "ZELK_TRACE_STARTUP";

    public const string FirstFrame = "startup: first frame";
    public const string Lobby = "startup: lobby";

    private string? _reached;

    public static StartupTrace? IfAskedFor() => Environment.GetEnvironmentVariable(Switch) is null ? null : new StartupTrace();

    /// <summary>To be called when a frame has been shown.</summary>
    public void Watch(Scene scene)
    {
        if (_reached is null)
            Console.WriteLine(_reached = FirstFrame);
        else if (_reached == FirstFrame && scene.Root.Find<LobbyScreen>() is not null && scene.Root.Find<LoadingScreen>() is null)
            Console.WriteLine(_reached = Lobby);
    }
}
