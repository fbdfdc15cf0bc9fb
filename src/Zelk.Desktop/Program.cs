/*
 * Runs the game frame by frame until its window is closing, with an optional trace looking at the
 * scene after each frame.
 */
namespace Zelk.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchException.Report(() =>
    {
        using var game = new DesktopGame(LaunchOptions.Parse(args), TimeProvider.System, new ConsoleLog());
        var trace = StartupTrace.IfAskedFor();
        while (!game.Window.IsClosing)
        {
            game.Frame();
            trace?.Watch(game.Stage.Scene);
        }

        return 0;
    });
}
