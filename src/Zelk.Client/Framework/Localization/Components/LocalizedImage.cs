namespace Zelk.Client.Framework;

/// <summary>An image that shows the current language's picture for its key.</summary>
public sealed class LocalizedImage(string key) : Image
{
    public string localizationKey = key;

    private IDisposable? _onLanguageChanged;

    protected override void OnEnable() => _onLanguageChanged = this.FollowLanguage(
        () => Scene.Get<ILocalizationProvider>().GetLocalizedSpriteByKey(localizationKey, sprite => Sprite = sprite));

    protected override void OnDisable() => _onLanguageChanged?.Dispose();
}
