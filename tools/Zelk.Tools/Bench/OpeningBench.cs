namespace Zelk.Tools;

/// <summary>Opens every exhibit of the gallery in the window, each in a new client that has painted only the lobby.</summary>
internal static class OpeningBench
{
    private const double Target = 33;
    private const int SlowestShown = 5;

    public static void Measure(Scorecard card)
    {
        using var window = new GameWindow().Unleashed();
        PassLoadingScreen(window);
        var openings = Gallery.Exhibits.Select(exhibit => (exhibit.Name, Open(exhibit, window).Longest))
            .OrderByDescending(opening => opening.Longest)
            .ToList();

        card.AtMost(Target, $"longest frame while any of {openings.Count} views opens", openings[0].Longest, "ms");
        foreach (var (name, longest) in openings.Where((opening, rank) => rank < SlowestShown || opening.Longest > Target))
            Scorecard.Note($"  {name}", longest, "ms");
    }

    /// <summary>As every start of the game does. The first frames of a process are the matter of the start-up figures.</summary>
    private static void PassLoadingScreen(GameWindow window)
    {
        Preloader.Start(new ConsoleLog(), new MemoryStore()).Wait();
        using var client = new ShownClient(window);
        client.Time(() => client.Wait(1));
    }

    private static FrameTimes Open(Exhibit exhibit, GameWindow window)
    {
        using var client = new ShownClient(window);
        Gallery.Prepare(client, exhibit, LocalizationLanguage.English);

        // The worlds that earlier exhibits have left behind are no part of a player's frames.
        GC.Collect();
        return client.Time(() => exhibit.Show(client));
    }
}
