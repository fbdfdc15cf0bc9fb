using Panels = Zelk.Client.Framework.PanelsManager.Panels;

namespace Zelk.Client.Framework;

/// <summary>Creates, shows, hides and destroys the five screens, and knows which of them the player is on.</summary>
public sealed class ScreenManager(
    Scene scene,
    UserService userService,
    PanelsManager panelsManager,
    SoundManager soundManager,
    TournamentService tournamentService)
{
    private const float StoreReloadDelay = 0.3f;
    private const float ShakeStepDuration = 0.1f;
    private static readonly float[] ShakeAngles = [-3, 3, -1.5f, 1.5f, 0];

    private bool _storeIsLoading;

    public ScreenState CurrentScreenState { get; private set; } = ScreenState.Loading;

    private LoadingScreen? Loading { get => Alive(field) ?? scene.Root.Find<LoadingScreen>(); set; }

    private LobbyScreen? Lobby { get => Alive(field); set; }

    private GameplayScreen? Gameplay { get => Alive(field); set; }

    private StoreScreen? Store { get => Alive(field); set; }

    private TournamentScreen? Tournament { get => Alive(field); set; }

    /// <summary>Takes over the screens that are in the scene already.</summary>
    public void InitializeMainSceneScreens()
    {
        Loading = scene.Root.Find<LoadingScreen>();
        Lobby = scene.Root.Find<LobbyScreen>();
        Gameplay = scene.Root.Find<GameplayScreen>();
        Store = scene.Root.Find<StoreScreen>();
    }

    public void LoadingToLobbyTransition()
    {
        var lobby = CreateLobby();
        panelsManager.ShowCoinsPanel();
        CurrentScreenState = ScreenState.Lobby;
        RemoveLoadingScreen();
        lobby.Show();
    }

    public void LoadingToGameplayTransition()
    {
        CurrentScreenState = ScreenState.Gameplay;
        RemoveLoadingScreen();
        LoadGameplayScreen();
        panelsManager.HidePanel(Panels.SelectSuitPanel);
        panelsManager.HideCoinsPanel();
        Gameplay?.Show();
    }

    /// <summary>Builds the table anew, in place of the one that is up.</summary>
    public void LoadGameplayScreen()
    {
        Gameplay?.Destroy();
        var table = Gameplay = Instantiate<GameplayScreen>(Layer.Table);
        table.Initialize();
        panelsManager.HideCoinsPanel();
    }

    public void LobbyToGameTransition()
    {
        CloseStore();
        Lobby?.Destroy();
        CurrentScreenState = ScreenState.Gameplay;
        LoadGameplayScreen();
        Gameplay?.Show();
    }

    public void GameToLobbyTransition()
    {
        soundManager.PlayBgMusic();

        // The way back leads to the tournament screen only where there is one, whatever tournament was chosen last.
        CurrentScreenState = Tournament is null ? ScreenState.Lobby : ScreenState.Tournament;
        Gameplay?.Hide();
        panelsManager.ShowCoinsPanel();
        panelsManager.HidePanel(Panels.UserPanel);
        panelsManager.HidePanel(Panels.EmojiPanel);
        panelsManager.HidePanel(Panels.GiftsPanel);
        (Lobby ?? CreateLobby()).Show();
        Gameplay?.Destroy();
        if (Tournament is { } tournament)
        {
            ShowTournamentScreen();
            panelsManager.SetMenuButtonActive(false);
            tournament.BackToStatistics();
        }
        else
        {
            // A game resumed after a restart names its tournament, but no tournament screen leads back to it:
            // kept, the id would send the next search of the lobby to a tournament table.
            tournamentService.tournamentId = 0;
        }
    }

    /// <summary>Lays the tournament screen over the lobby, which stays alive.</summary>
    public void LobbyToTournamentTransition()
    {
        Tournament?.Destroy();
        var tournament = Tournament = Instantiate<TournamentScreen>(Layer.Tournament);
        tournament.Initialize();
        panelsManager.LobbyToTournamentTransition();
        panelsManager.HideCoinsPanel();
        panelsManager.HidePanel(Panels.UserPanel);
        CurrentScreenState = ScreenState.Tournament;
        tournament.Show();
    }

    public void TournamentToLobbyTransition()
    {
        if (Tournament is null)
            return;

        var lobby = Lobby ?? CreateLobby();
        CloseTournamentScreen(ScreenState.Lobby);
        lobby.Show();
    }

    public void LobbyToStoreTransition(TabState state)
    {
        if (!_storeIsLoading)
            scene.MainThread.Run(() => OpenStore(state));
    }

    public void StoreToLobbyTransition()
    {
        if (CurrentScreenState != ScreenState.Store)
            return;

        panelsManager.ShowStoreButton();
        soundManager.PlaySFX(SoundType.Button3);
        CurrentScreenState = ScreenState.Lobby;
        if (Store is not { } store)
            return;

        store.Hide();
        Lobby?.Show();
    }

    public async Task ReloadStore()
    {
        Store?.Hide();
        await scene.MainThread.Wait(StoreReloadDelay);

        // Whichever store is up goes, not only the one hidden here: a second confirmation within the wait would otherwise
        // leave the first one's store behind, on screen, with no way home that removes it.
        CreateStore(TabState.Store);
    }

    /// <summary>Uncovers the lobby's content again, without the checks of a show. At the table there is no lobby.</summary>
    public void ShowLobbyScreen()
    {
        if (CurrentScreenState == ScreenState.Gameplay)
            return;

        if (Lobby is not { } lobby)
        {
            CreateLobby().Show();
            return;
        }

        lobby._redMarkOnDailyButton.Active = userService.redMarkOnDailyButton;
        lobby.Content.Alpha = 1;
    }

    public void HideLobbyScreen() => Lobby?.Content.Alpha = 0;

    /// <summary>Builds the lobby anew, after something that it shows has changed.</summary>
    public void HideAndShowLobbyScreen()
    {
        Lobby?._redMarkOnDailyButton.Active = userService.redMarkOnDailyButton;
        CreateLobby().Show();
    }

    /// <summary>Builds the lobby anew, unless the player is elsewhere: its checks would open their popups over a game.</summary>
    public void RefreshLobbyIfCurrent()
    {
        if (CurrentScreenState == ScreenState.Lobby)
            HideAndShowLobbyScreen();
    }

    public void ShowTournamentScreen()
    {
        if (Tournament is not { } tournament)
            return;

        tournament.Active = true;
        panelsManager.HideCoinsPanel();
    }

    public void HideTournamentScreen() => Tournament?.Active = false;

    public void OpenTournamentLobby() => Tournament?.OpenLobby();

    public void OpenTournamentStatistics(bool isJoined, int minLvl, int maxGames, int playedGames) =>
        Tournament?.OpenStatistics(isJoined, minLvl, maxGames, playedGames);

    /// <summary>Clears the finished table away before another game of the same type.</summary>
    public void LoadLoadingScreen(string? roomType)
    {
        Gameplay?.Destroy();
        soundManager.PlaySFX(SoundType.LobbyButton);
        userService.SetRoomType(roomType);
    }

    /// <summary>The moment before a transition that ends a game. Nothing is due here: the transition makes the lobby.</summary>
    public static void InstantiateLobbyScreen()
    {
    }

    public void ShakeGameplay()
    {
        if (Gameplay is not { } table)
            return;

        table.Run(async () =>
        {
            foreach (var angle in ShakeAngles)
                await table.Canvas.RotateTo(angle, ShakeStepDuration).Finished;
        });
    }

    private static T? Alive<T>(T? screen)
        where T : BaseScreen => screen is { IsDestroyed: false } ? screen : null;

    private async Task OpenStore(TabState state)
    {
        panelsManager.HideStoreButton();
        Store?.Destroy();
        _storeIsLoading = true;
        await scene.MainThread.NextFrame();
        _storeIsLoading = false;
        if (Gameplay is not null)
        {
            panelsManager.ShowStoreButton();
            return;
        }

        // The store's way back leads to the lobby, so a tournament screen must not stay over or under it. It goes as it
        // does on the way home, but without the lobby's show, whose checks would open their popups over the store.
        CloseTournamentScreen(ScreenState.Store);
        CurrentScreenState = ScreenState.Store;
        var store = CreateStore(state);
        Lobby?.Hide();
        store.Show();
        soundManager.PlaySFX(SoundType.StoreButton);
    }

    // Home forgets the tournament: kept, it would send the lobby's next search to a tournament table.
    private void CloseTournamentScreen(ScreenState next)
    {
        if (Tournament is not { } tournament)
            return;

        panelsManager.TournamentToLobbyTransition();
        panelsManager.ShowCoinsPanel();
        Tournament = null;
        tournamentService.tournamentId = 0;
        CurrentScreenState = next;
        tournament.Hide();
    }

    // An invitation can lead away from the store. Left up, it would cover the lobby with a way back that no longer works.
    private void CloseStore()
    {
        if (CurrentScreenState != ScreenState.Store)
            return;

        panelsManager.ShowStoreButton();
        Store?.Hide();
    }

    private StoreScreen CreateStore(TabState state)
    {
        Store?.Destroy();
        var store = Store = Instantiate<StoreScreen>(Layer.Store);
        store.Initialize(state);
        return store;
    }

    private LobbyScreen CreateLobby()
    {
        Lobby?.Destroy();
        var lobby = Lobby = Instantiate<LobbyScreen>(Layer.Lobby);
        lobby.Initialize();
        return lobby;
    }

    private void RemoveLoadingScreen()
    {
        Loading?.Hide();
        Loading?.Destroy();
    }

    private T Instantiate<T>(Layer layer)
        where T : BaseScreen => scene.Templates.Instantiate<T>(typeof(T).Name).OnLayer(layer);
}
