/*
 * Maps the server's lower-case words to what the speech clouds show, by word and language. The
 * arms are tried from top to bottom, so English has to come before the arms that accept any
 * language.
 */
namespace Zelk.Client.Table;

/// <summary>The server's words for declarations in the player's language.</summary>
public static class DeclarationWords
{
    /// <summary>Null for a word that this language does not show.</summary>
    public static string? Sequence(string word, LocalizationLanguage language) => (word, language) switch
    {
        (_, LocalizationLanguage.English) => word,
        ("tierce", LocalizationLanguage.Armenian) => "ԹԵՐԶ",
        ("tierce", LocalizationLanguage.Russian) => "ТЕРЦ",
        ("tierce", _) => "TIERCE",
        ("quarte", LocalizationLanguage.Armenian) => "ՀԻՍՈՒՆ",
        ("quarte", LocalizationLanguage.Russian) => "ПЯТЬДЕСЯТ",
        ("quarte", _) => "CINQUANTE",
        _ => null,
    };

    /// <summary>
    /// Has no null result, unlike Sequence, whose nulls SayWords leaves out: an unknown word comes
    /// back unchanged. In English "zelk" gives "ZELK"; in a language without an arm of its own it
    /// gives "ZELKE".
    /// </summary>
    public static string Zelk(string word, LocalizationLanguage language) => (word, language) switch
    {
        ("zelk" or "rezelk", LocalizationLanguage.English) => word.ToUpperInvariant(),
        ("zelk", LocalizationLanguage.Armenian) => "ԶԵԼԿ",
        ("zelk", LocalizationLanguage.Russian) => "ЗЕЛК",
        ("zelk", _) => "ZELKE",
        ("rezelk", LocalizationLanguage.Armenian) => "ՌԵԶԵԼԿ",
        ("rezelk", LocalizationLanguage.Russian) => "РЕЗЕЛК",
        ("rezelk", _) => "REZELKE",
        _ => word,
    };
}
