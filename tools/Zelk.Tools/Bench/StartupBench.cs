/*
 * Signs in once through a pilot to fill a temporary data folder, then launches the game several
 * times on that folder, one launch after another. Each launch is followed through its standard
 * output, where the milestones appear as lines, and is killed once the lobby is reached. The
 * slowest launch counts in both rows.
 */
using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>Starts the real program, with its local server and a stored sign-in, and times it from outside.</summary>
internal static class StartupBench
{
    private const int Launches = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Measure(Scorecard card)
    {
        if (LocalServerHost.IsServingAsync(LaunchOptions.Parse([]).LocalPort).GetAwaiter().GetResult())
            throw new LaunchException("close the running game first: a new one would join its server and start none.");

        var folder = Directory.CreateTempSubdirectory("zelk-");
        using (var pilot = new WindowPilot(new Dictionary<string, string> { ["--data"] = folder.FullName }, TimeProvider.System))
            pilot.ToLobby();
        // ToList makes the launches run here, while the folder still exists, and only once
        // although both rows read them.
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(folder.FullName)).ToList();
        folder.Delete(recursive: true);

        card.AtMost(1, $"start to the first frame, slowest of {Launches}", launches.Max(launch => launch.FirstFrame), "s");
        var slowestLobby = launches.Max(launch => launch.Lobby);
        card.AtMost(3.5, $"start to the lobby with a stored sign-in, slowest of {Launches}", slowestLobby, "s");
    }

    private static (double FirstFrame, double Lobby) Launch(string dataFolder)
    {
        var command = Bench.Command(typeof(DesktopGame), "--data", dataFolder);
        command.Environment[StartupTrace.Switch] = "1";
        command.RedirectStandardOutput = true;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(command) ?? throw new LaunchException("dotnet cannot be started.");
        // Killing the game ends its output, so a launch that hangs finishes with the exception in
        // SecondsTo and not in an endless read.
        using var deadline = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        // Both calls read on in the same stream, so the first frame must be reported before the
        // lobby.
        var times = (SecondsTo(StartupTrace.FirstFrame), SecondsTo(StartupTrace.Lobby));
        game.Kill();
        game.WaitForExit();
        return times;

        double SecondsTo(string milestone)
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == milestone)
                    return watch.Elapsed.TotalSeconds;
            }

            throw new LaunchException($"the game ended before \"{milestone}\".");
        }
    }
}
