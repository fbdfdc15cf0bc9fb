namespace Zelk.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchException.Report(() =>
    {
        using var game = new DesktopGame(LaunchOptions.Parse(args), TimeProvider.System, new ConsoleLog());
        while (!game.Window.IsClosing)
            game.Frame();
        return 0;
    });
}
