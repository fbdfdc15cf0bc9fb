/*
 * Registers the data assets as singletons parsed from JSON texts. The deck, the lobby and the
 * emoji are loaded at their first request, because their loaders need a service from the finished
 * container.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Framework;

/// <summary>Hands the data assets to the container.</summary>
public static class GameSettingsInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton(provider =>
            DeckAsset.Load(Assets.ReadText("data/deck.json"), provider.GetRequiredService<Lumbermill>()));

        // Loaded during registration, as the fonts are, so a failure stops the scene's building.
        services.AddSingleton(SoundAsset.Load(Assets.ReadText("data/sounds.json")));

        services.AddSingleton(
            provider => LobbyAsset.Load(Assets.ReadText("data/lobby.json"), provider.GetRequiredService<ILog>()));

        services.AddSingleton(
            provider => EmojiAsset.Load(Assets.ReadText("data/emoji.json"), provider.GetRequiredService<ILog>()));

        services.AddSingleton(FontTableAsset.Load(Assets.ReadText("data/fonts.json")));
    }
}
