using System.Runtime.CompilerServices;
using Microsoft.Extensions.DependencyInjection;
using Zelk.LocalServer;

namespace Zelk.Desktop;

/// <summary>Does on other threads what would hold up a frame at its first use, and first what the first frame needs.</summary>
public static class Preloader
{
    private const string Letters = "AaԱաЯя";

    private static readonly string[] FirstFolders = ["loading/", "common/", "icons/", "lobby/", "avatar/"];

    public static Task Start(ILog log, IPreferences preferences) => Task.WhenAll(
        Apart(ReadPictures, LoadViews),
        Apart(OpenFonts),
        Apart(() => LearnJson(log, preferences)));

    // The pool's threads are needed for painting and for the local server.
    private static Task Apart(params Action[] steps) => Task.Factory.StartNew(
        () => Array.ForEach(steps, step => step()),
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void ReadPictures()
    {
        var names = Assets.PictureNames().ToList();
        foreach (var name in FirstFolders.SelectMany(In).Union(names).Except(In("served/")))
            Assets.Preload(name);

        IEnumerable<string> In(string folder) => names.Where(name => name.StartsWith(folder, StringComparison.Ordinal));
    }

    /// <summary>Preparing a constructor loads every class that it names.</summary>
    private static void LoadViews()
    {
        var types = SceneInstaller.Views.Concat(SceneInstaller.Controllers);
        foreach (var constructor in types.SelectMany(type => type.GetConstructors()))
            RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
    }

    private static void OpenFonts()
    {
        foreach (var style in new[] { Theme.Strong, Theme.Title, Theme.Body })
            style.Font.Preload(Letters);
    }

    /// <summary>The serialiser compiles code for every class that it meets.</summary>
    private static void LearnJson(ILog log, IPreferences preferences)
    {
        _ = SettingsFile.Load(LocalServerHost.AddressOf(0));
        var services = new ServiceCollection().AddSingleton(log).AddSingleton(new Lumbermill(log, preferences));
        GameSettingsInstaller.InstallBindings(services);
        using var dataAssets = services.BuildServiceProvider();
        foreach (var service in services)
            _ = dataAssets.GetService(service.ServiceType);
        foreach (var body in typeof(WireJson).Assembly.GetExportedTypes().Where(IsBody))
            _ = WireJson.Deserialize("{}", body);

        static bool IsBody(Type type) =>
            type is { IsAbstract: false, IsGenericType: false } && type.GetConstructor([]) is not null;
    }
}
