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

    /// <exception cref="ArgumentException">The current language has no such key.</exception>
    string GetLocalizedTextByKey(string key);

    void SetLocalizationLanguage(LocalizationLanguage language);
}
