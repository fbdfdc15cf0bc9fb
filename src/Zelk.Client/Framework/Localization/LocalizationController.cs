/*
 * Holds the texts of one language at a time and answers lookups of texts, pictures and fonts.
 * Initialize reads the config, which names the language files, and only then asks for the English
 * texts. SetLocalizationLanguage asks for another dictionary, which replaces the old one when it
 * arrives.
 */
using System.Text.Json;

namespace Zelk.Client.Framework;

/// <summary>Keeps the dictionary of the current language. There is no fallback: a missing key is a fault.</summary>
public sealed class LocalizationController(
    IResourceProvider<string, string> textsProvider,
    IResourceProvider<string, Sprite> spritesProvider,
    FontTableAsset fontTable,
    ILog log) : ILocalizationProvider
{
    private readonly ReactiveProperty<LocalizationLanguage> _language = new(LocalizationLanguage.English);
    private Dictionary<string, string>? _localizationDictionary;
    private LocalizationConfig _config = new();

    public ReadOnlyReactiveProperty<LocalizationLanguage> Language => _language;

    public void Initialize() =>
        new DefaultResourceProvider<LocalizationConfig>(json => JsonSerializer.Deserialize<LocalizationConfig>(json))
            .GetResourceByKey(LocalizationConfig.CONFIG_PATH, config =>
            {
                // A missing config file arrives as null and leaves the defaults in force.
                _config = config ?? _config;
                LoadDictionary(LocalizationLanguage.English);
            });

    public void SetLocalizationLanguage(LocalizationLanguage language)
    {
        // Asked for before the property changes: if the provider answers at once, subscribers of
        // Language already read the new texts, and a missing file throws while the old language
        // still stands.
        LoadDictionary(language);
        _language.Value = language;
    }

    public string GetLocalizedTextByKey(string key) => _localizationDictionary is null
        ? "_localizationDictionary is null"
        : _localizationDictionary.GetValueOrDefault(key)
            ?? throw new ArgumentException($"No Localization by key {key} for {_language.Value} language.");

    /// <summary>
    /// The picture's name is itself a localized text: with the default config, a key whose text is
    /// "flag" asks for "LocalizationAtlas[flag]".
    /// </summary>
    public void GetLocalizedSpriteByKey(string key, Action<Sprite?> onSpriteLoaded) =>
        spritesProvider.GetResourceByKey($"{_config.spriteAtlasAddress}[{GetLocalizedTextByKey(key)}]", onSpriteLoaded);

    public FontFace? GetFontById(int id)
    {
        var row = fontTable._fontObjectDatas.FirstOrDefault(row => row._id == id);
        if (row is null)
            log.Error($"ID:{id} not found, check id !!!");
        return row?._font;
    }

    private void LoadDictionary(LocalizationLanguage language) => textsProvider.GetResourceByKey(
        string.Format(_config.localizationPath, language),
        json => _localizationDictionary = JsonSerializer.Deserialize<Dictionary<string, string>>(
            json ?? throw new FileNotFoundException($"There is no language file for {language}.")));
}
