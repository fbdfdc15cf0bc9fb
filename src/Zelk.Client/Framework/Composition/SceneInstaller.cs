/*
 * Fills a scene's container with the client's classes. Fixed lists name the services, managers and
 * helpers, which become singletons, while controllers and views are found by reflection and made
 * anew at each request. InstallBindings only registers; CreateSingles needs the built provider and
 * then makes the services and managers.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Framework;

/// <summary>Declares the services, the managers, and the views with their controllers.</summary>
public static class SceneInstaller
{
    /// <summary>
    /// The order counts, since CreateSingles goes from top to bottom. A service that takes a later
    /// one in its constructor still gets it, as the container makes that one first.
    /// </summary>
    private static readonly Type[] Services =
    [
        typeof(ReportingService),
        typeof(NetworkService),
        typeof(UserService),
        typeof(InputService),
        typeof(StoreService),
        typeof(SocialService),
        typeof(AdsService),
        typeof(SignalService),
        typeof(ConfigurationsService),
        typeof(TournamentService),
        typeof(FriendGameService),
        typeof(GamePlayService),
        typeof(ConnectionChecker),
    ];

    /// <summary>
    /// Requested after the whole list of services.
    /// </summary>
    private static readonly Type[] Managers =
    [
        typeof(EventSystemManager),
        typeof(PopupsManager),
        typeof(ScreenManager),
        typeof(PanelsManager),
        typeof(SoundManager),
        typeof(NotificationManager),
    ];

    // Shared like the services, but made only when something first needs them.
    private static readonly Type[] Helpers =
    [
        typeof(LoadVkUrl),
        typeof(AdmobAdapter),
        typeof(AdsUnavailablePopupMonitoring),
        typeof(AppLovinAdsAdapter),
        typeof(FallbackAdsAdapter),
        typeof(LuckyCardRequests),
        typeof(Lumbermill),
        typeof(OlderPlayRoad),
        typeof(PendingPopups),
        typeof(PictureCache),
        typeof(PictureDownloader),
        typeof(PrizeClaims),
        typeof(SoundView),
        typeof(TableOpener),
        typeof(Vibration),
    ];

    /// <summary>
    /// Scanned once and reused by every rebuilt scene. Only public, concrete types are found, so an
    /// internal controller or view would stay unregistered.
    /// </summary>
    private static readonly Type[] ClientTypes =
        [.. typeof(SceneInstaller).Assembly.GetExportedTypes().Where(type => !type.IsAbstract)];

    public static IEnumerable<Type> Controllers => ClientTypes.Where(type => type.IsSubclassOf(typeof(Controller)));

    /// <summary>
    /// Generic nodes are left out because they cannot be created without their type arguments.
    /// </summary>
    public static IEnumerable<Type> Views => ClientTypes.Where(type => type.IsSubclassOf(typeof(Node)) && !type.IsGenericType);

    public static void InstallBindings(IServiceCollection services, Scene scene)
    {
        BindServices(services);
        BindManagers(services);
        BindControllers(services, scene.MainThread);
        BindViews(services, scene.Templates);
    }

    /// <summary>Makes every service and manager now, in the order of their declaration.</summary>
    public static void CreateSingles(IServiceProvider provider)
    {
        foreach (var type in Services.Concat(Managers))
            provider.GetRequiredService(type);
    }

    private static void BindServices(IServiceCollection services)
    {
        foreach (var type in Services.Concat(Helpers))
            services.AddSingleton(type);
    }

    private static void BindManagers(IServiceCollection services)
    {
        foreach (var type in Managers)
            services.AddSingleton(type);
    }

    private static void BindControllers(IServiceCollection services, MainThread mainThread)
    {
        // Transient, so each request yields a separate controller, which has passed through RunOn
        // with this scene's main thread before anyone receives it.
        foreach (var type in Controllers)
            services.AddTransient(type, provider => NewController(provider, type).RunOn(mainThread));
    }

    private static void BindViews(IServiceCollection services, Templates templates)
    {
        foreach (var type in Views)
        {
            // Constructor arguments come from the container, so a view simply names the controller
            // and services it needs.
            services.AddTransient(type, provider => ActivatorUtilities.CreateInstance(provider, type));
            // Folder and type name together form the template's key: a BasePanel subclass named
            // FooPanel is registered as PanelsManager.TemplateFolder followed by FooPanel.
            var folder = type.IsSubclassOf(typeof(BasePanel)) ? PanelsManager.TemplateFolder
                : type.IsSubclassOf(typeof(BasePopup)) ? PopupsManager.TemplateFolder
                : "";
            // Other nodes can still be requested from the container, but have no template.
            if (type.IsSubclassOf(typeof(BaseView)))
                templates.Register(folder + type.Name, type);
        }
    }

    /// <summary>
    /// Creates the type directly. Asking the provider for it here would call this same factory
    /// again without end.
    /// </summary>
    private static Controller NewController(IServiceProvider provider, Type type) =>
        (Controller)ActivatorUtilities.CreateInstance(provider, type);
}
