namespace Zelk.Tools;

/// <summary>The ways that lead a player from the start of the app to where a test or a tool wants to be.</summary>
public static class Journeys
{
    /// <summary>Chooses a language at the first start and signs in as a guest.</summary>
    public static T ToLobby<T>(this T pilot, LocalizationLanguage language = LocalizationLanguage.English)
        where T : Pilot
    {
        // Whoever has opened the profile once is spared the first-run pointer, which locks the currency bar.
        pilot.Get<IPreferences>().SetInt(ProfileTutorial.ShownKey, 1);
        return pilot.ToLobbyAsNewcomer(language);
    }

    /// <summary>Like <see cref="ToLobby"/>, but ends with the first-run pointer still up.</summary>
    public static T ToLobbyAsNewcomer<T>(this T pilot, LocalizationLanguage language = LocalizationLanguage.English)
        where T : Pilot
    {
        pilot.Press($"ChooseLanguagePopup/{language.ToString().ToLowerInvariant()}");
        pilot.Press("loading-play-as-guest");
        pilot.WaitFor<LobbyScreen>();
        pilot.Wait(1);
        return pilot;
    }
}
