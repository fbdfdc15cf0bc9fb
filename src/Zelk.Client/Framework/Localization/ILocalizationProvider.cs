namespace Zelk.Client.Framework;

public enum LocalizationLanguage
{
    English,
    Armenian,
    French,
    Russian,
}

/// <summary>The texts and pictures of the current language.</summary>
public interface ILocalizationProvider
{
    ReadOnlyReactiveProperty<LocalizationLanguage> Language { get; }

    FontFace? GetFontById(int id);

    /// <exception cref="ArgumentException">The current language has no such key.</exception>
    string GetLocalizedTextByKey(string key);

    /// <exception cref="ArgumentException">The current language has no such key.</exception>
    void GetLocalizedSpriteByKey(string key, Action<Sprite?> onSpriteLoaded);

    void SetLocalizationLanguage(LocalizationLanguage language);
}
