using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>Measures frame times, start-up time and memory in the real window, and holds each against its target.</summary>
public static class Bench
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly OrderedDictionary<string, Action<Scorecard>> Sections = new()
    {
        ["scenes"] = SceneBench.Measure,
        ["openings"] = OpeningBench.Measure,
        ["scrolling"] = ScrollBench.Measure,
        ["startup"] = StartupBench.Measure,
        ["memory"] = MemoryBench.Measure,
    };

    /// <param name="names">The sections to run; all when there are none.</param>
    /// <returns>0 when every target is met.</returns>
    public static int Run(string[] names)
    {
        if (names.Except(Sections.Keys).Any())
            throw new LaunchException($"the bench's sections are: {string.Join(", ", Sections.Keys)}.");
        if (names is not [var only])
            return (names.Length > 0 ? names : [.. Sections.Keys]).Max(RunApart);

        var card = new Scorecard();
        Sections[only](card);
        return card.IsAllMet ? 0 : 1;
    }

    internal static GameWindow Unleashed(this GameWindow window)
    {
        window.Unleash(Width, Height);
        return window;
    }

    /// <summary>How to start one of the programs that lie beside this one.</summary>
    internal static ProcessStartInfo Command(Type ofProgram, params string[] args) =>
        new("dotnet", [ofProgram.Assembly.Location, .. args]);

    // In a process of its own, a section profits from nothing that another has compiled or loaded, and pays for none of it.
    private static int RunApart(string section)
    {
        using var process = Process.Start(Command(typeof(Bench), "bench", section))
            ?? throw new LaunchException("dotnet cannot be started.");
        process.WaitForExit();
        return process.ExitCode;
    }
}
