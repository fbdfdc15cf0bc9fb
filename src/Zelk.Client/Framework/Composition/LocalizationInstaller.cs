/*
 * Picks a pair of resource providers by location, one for texts and one for sprites, and registers
 * each under its own key. The controller's factory fetches them by those keys, along with the font
 * table and the log.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Framework;

public enum LocalizationResourceLocation
{
    Bundles,
    ResourcesFolder,
}

/// <summary>Declares the localization controller and the two providers that it reads through.</summary>
public static class LocalizationInstaller
{
    private const string TextProvider = "locTextProvider";
    private const string SpriteProvider = "locSpriteProvider";
    private const string AtlasPath = "LocalizationAtlas";

    /// <summary>
    /// Both providers are made during registration, and a location without a case throws before
    /// anything is registered.
    /// </summary>
    public static void InstallBindings(IServiceCollection services, LocalizationResourceLocation location)
    {
        (IResourceProvider<string, string> Texts, IResourceProvider<string, Sprite> Sprites) providers = location switch
        {
            LocalizationResourceLocation.ResourcesFolder =>
                (new DefaultResourceProvider<string>(json => json), new SpriteAtlasResourceProvider(AtlasPath)),
            LocalizationResourceLocation.Bundles =>
                (new BundleResourceProvider<string, string>(), new BundleResourceProvider<string, Sprite>()),
            _ => throw new ArgumentOutOfRangeException(nameof(location)),
        };
        // The tuple declares interface types, so the providers are registered as those interfaces,
        // which is what the lookups below ask for.
        services.AddKeyedSingleton(TextProvider, providers.Texts).AddKeyedSingleton(SpriteProvider, providers.Sprites);
        services.AddSingleton(provider => new LocalizationController(
            provider.GetRequiredKeyedService<IResourceProvider<string, string>>(TextProvider),
            provider.GetRequiredKeyedService<IResourceProvider<string, Sprite>>(SpriteProvider),
            provider.GetRequiredService<FontTableAsset>(),
            provider.GetRequiredService<ILog>()));
        // Forwards to the singleton above. Registering the class a second time would give the
        // interface a controller of its own, with a separate language.
        services.AddSingleton<ILocalizationProvider>(provider => provider.GetRequiredService<LocalizationController>());
    }
}
