/*
 * Gives every scene its own container and top-level nodes, while the clock and the platform
 * bindings stay the same. The constructor hands BuildScene to the Stage, and ReloadScene passes a
 * restart on to it. BuildScene registers everything, builds the provider, makes the singletons,
 * initializes network and localization, and creates the top-level views last.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Framework;

/// <summary>The composition root: builds the client's one scene, at the start and again at every restart.</summary>
public sealed class ZelkApp : ISceneLoader
{
    private readonly TimeProvider _clock;
    private readonly Action<IServiceCollection> _bindPlatform;

    /// <param name="bindPlatform">Binds the interfaces of <c>Zelk.Client.Platform</c>, HTTP and randomness.</param>
    public ZelkApp(TimeProvider clock, ILog log, Action<IServiceCollection> bindPlatform)
    {
        (_clock, _bindPlatform) = (clock, bindPlatform);
        // BuildScene reads both fields, so they are set before it is handed over.
        Stage = new Stage(clock, log, BuildScene);
    }

    public Stage Stage { get; }

    public void ReloadScene() => Stage.ReloadScene();

    private void BuildScene(Scene scene)
    {
        var services = new ServiceCollection();
        services.AddSingleton(_clock).AddSingleton(scene).AddSingleton(scene.MainThread).AddSingleton(scene.Log);
        services.AddSingleton<ISceneLoader>(this);
        GameSettingsInstaller.InstallBindings(services);
        LocalizationInstaller.InstallBindings(services, LocalizationResourceLocation.ResourcesFolder);
        SceneInstaller.InstallBindings(services, scene);
        // Comes after the other bindings, so if a type is bound twice, a single lookup gets the
        // platform's.
        _bindPlatform(services);
        scene.Services = services.BuildServiceProvider();

        SceneInstaller.CreateSingles(scene.Services);
        scene.Get<NetworkService>().Initialize(scene);
        scene.Get<LocalizationController>().Initialize();
        // Requested only so that it exists: it is a helper, which CreateSingles does not ask for.
        scene.Get<SoundView>();

        // Made before the upper panel, which takes over its menu button.
        var panelsView = scene.Root.Create<PanelsView>().OnLayer(Layer.Panels);
        scene.Root.Create<UpperPanel>().OnLayer(Layer.UpperPanel).PlaceMenuButton(panelsView.MenuButton);
        scene.Root.Create<PopupsView>().OnLayer(Layer.Popups);
        scene.Root.Create<ParticlesActivator>().OnLayer(Layer.Effects);
        scene.Root.Create<FirebaseInitializationManager>();
        scene.Root.Create<LoadingScreen>().OnLayer(Layer.Loading);
    }
}
