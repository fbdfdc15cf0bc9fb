namespace Zelk.Tools;

/// <summary>Draws every screen, panel and popup in each language, without a window.</summary>
public static class Gallery
{
    public static IEnumerable<Exhibit> Exhibits => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibits)))
        .Select(Activator.CreateInstance)
        .OfType<IExhibits>()
        .SelectMany(feature => feature.All);

    /// <param name="views">Beginnings of the names to draw; all when there are none.</param>
    public static int Draw(string folder, string[] views)
    {
        var pictures =
            from exhibit in Exhibits
            where views.Length == 0 || views.Any(view => exhibit.Name.StartsWith(view, StringComparison.Ordinal))
            from language in Enum.GetValues<LocalizationLanguage>()
            select (exhibit, language);
        var flawed = pictures.AsParallel().Select(picture => Draw(picture.exhibit, picture.language, folder)).ToList();
        Console.WriteLine($"{flawed.Count} pictures in {folder}, {flawed.Count(hasFlaw => hasFlaw)} with a flaw.");
        return flawed.Count == 0 || flawed.Contains(true) ? 1 : 0;
    }

    /// <summary>Brings a new client to an exhibit.</summary>
    public static void Arrange(HeadlessClient client, Exhibit exhibit, LocalizationLanguage language)
    {
        Prepare(client, exhibit, language);
        exhibit.Show(client);
    }

    /// <summary>Brings a new client to where an exhibit begins.</summary>
    public static void Prepare(HeadlessClient client, Exhibit exhibit, LocalizationLanguage language)
    {
        if (exhibit.StartsInLobby)
        {
            client.ToLobby(language);
        }
        else
        {
            client.Get<UserService>().Language = (int)language;
            client.Restart();
        }
    }

    /// <summary>The translations on screen that did not fit even at their smallest size.</summary>
    public static IEnumerable<string> CutTexts(Pilot pilot) =>
        pilot.Visible<LocalizedTextInjected>().Where(text => text.IsCut).Select(text => $"{text.localizationKey}: {text.Value}");

    private static bool Draw(Exhibit exhibit, LocalizationLanguage language, string folder)
    {
        var name = $"{exhibit.Name}.{language}.png";
        try
        {
            using var client = new HeadlessClient();
            Arrange(client, exhibit, language);
            client.Screenshot(Path.Combine(folder, name));
            var cut = CutTexts(client).ToList();
            cut.ForEach(text => Console.Error.WriteLine($"{name} cuts {text}"));
            return cut.Count > 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name} failed: {failure}");
            return true;
        }
    }
}
