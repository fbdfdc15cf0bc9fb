namespace Zelk.Tools;

/// <summary>The ways that lead a player from the start of the app to where a test or a tool wants to be.</summary>
public static class Journeys
{
    /// <summary>Chooses a language at the first start and signs in as a guest.</summary>
    public static T ToLobby<T>(this T pilot, LocalizationLanguage language = LocalizationLanguage.English)
        where T : Pilot
    {
        // lobby: press the real road here (language popup, guest button, first-run pointer) once it is on main.
        pilot.Get<ILocalizationProvider>().SetLocalizationLanguage(language);
        pilot.Wait(1);
        return pilot;
    }
}
