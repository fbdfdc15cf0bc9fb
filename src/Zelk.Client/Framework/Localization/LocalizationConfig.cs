namespace Zelk.Client.Framework;

/// <summary>Where the language files and the localized pictures are found.</summary>
public sealed class LocalizationConfig
{
    public const string CONFIG_PATH = "LocalizationConfig";

    /// <summary>The name of a language's file; {0} is the name of the language.</summary>
    public string localizationPath { get; init; } = "Localization({0})";

    public string spriteAtlasAddress { get; init; } = "LocalizationAtlas";
}
