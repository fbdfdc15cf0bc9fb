/*
 * Checks the game's start from the command line inwards: faulty starts in a real child process,
 * the server option through the parser and the settings, and the theme's text sizes against the
 * smallest window. The child processes run in a temporary folder that Dispose removes.
 */
using System.Diagnostics;

namespace Zelk.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelk-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The last case has valid options, so it gets past them and fails for want of a DISPLAY; its
    /// relative data folder lands in the temporary one.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option")]
    [InlineData("--data", "needs a value")]
    [InlineData("--server ftp://example.org", "not an http or https address")]
    [InlineData("--data /dev/null/zelk", "cannot be written")]
    [InlineData("--data data --server http://127.0.0.1:9", "no display")]
    public async Task A_start_that_cannot_work_ends_with_one_line_and_an_exit_code(string arguments, string reason)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, .. arguments.Split(' ')])
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        using var game = Assert.IsType<Process>(Process.Start(start));
        // Read to the end before waiting: a child that fills the pipe would otherwise block and
        // never exit.
        var complaint = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(2, game.ExitCode);
    }

    [Fact]
    public void The_least_window_keeps_every_text_of_the_theme_legible()
    {
        const float LegiblePixels = 9;
        // GetValue(null) reads static fields. The list is checked for content below because
        // Assert.All passes on an empty one.
        var styles = typeof(Theme).GetFields().Select(field => field.GetValue(null)).OfType<TextStyle>().ToList();
        var scale = GameWindow.LeastSize.Y / Scene.CanvasSize.Y;

        Assert.NotEmpty(styles);
        // At a scale of 0.25, for example, a style needs a MinSize of 36 to reach 9 pixels.
        Assert.All(styles, style => Assert.True(style.MinSize * scale >= LegiblePixels, $"{style} is {style.MinSize * scale} px"));
        Assert.Equal(Scene.CanvasSize.X / Scene.CanvasSize.Y, GameWindow.LeastSize.X / GameWindow.LeastSize.Y, 3);
    }

    [Theory]
    [InlineData("http://127.0.0.1:8000", "http://127.0.0.1:8000/", "ws://127.0.0.1:8000/socket/socketcluster/?token=")]
    [InlineData("https://example.org/game/", "https://example.org/game/", "wss://example.org/game/socket/socketcluster/?token=")]
    public void The_socket_address_follows_from_the_server(string given, string api, string socket)
    {
        var settings = SettingsFile.Load(Assert.IsType<Uri>(LaunchOptions.Parse(["--server", given]).Server));

        Assert.Equal((api, socket), (settings.ServerApiUrl, settings.ServerSocketUrl));
    }
}
