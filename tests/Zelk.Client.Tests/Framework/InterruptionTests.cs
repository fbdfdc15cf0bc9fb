using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Tests;

public sealed class InterruptionTests
{
    [Theory]
    [InlineData(0)] // while the store is still loading
    [InlineData(1)]
    public void A_game_that_starts_from_the_store_ends_in_a_usable_lobby(float secondsInStore)
    {
        using var app = TestApp.InLobby();
        var screens = app.Get<ScreenManager>();
        screens.LobbyToStoreTransition(TabState.Store);
        app.Wait(secondsInStore);

        screens.LobbyToGameTransition();
        app.Wait(1);
        Assert.Equal(ScreenState.Gameplay, app.Screen);

        screens.GameToLobbyTransition();
        app.Wait(2);
        Assert.Equal((ScreenState.Lobby, true, false), (app.Screen, app.Sees<LobbyScreen>(), app.Sees<StoreScreen>()));
    }

    [Fact]
    public void A_lobby_panel_that_is_closed_over_a_game_builds_no_lobby_under_the_table()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        app.ShowPanel<DailyTasksPanel>();

        app.PressAndSettle("DailyTasksPanel/events-ok");

        Assert.False(app.Sees<LobbyScreen>());
    }

    [Fact]
    public void A_bid_that_arrives_in_the_frame_of_leaving_opens_no_panel_over_the_lobby()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        app.ShowPopup<ExitGamePopup>();

        app.Get<NetworkService>().eventStreams[WebSocketEvents.Talk].Value = new TalkValidateBody { nextUser = app.UserId };
        app.PressAndSettle("exit-game-yes");

        Assert.False(app.Sees<SelectSuitPanel>());
    }

    [Fact]
    public void A_panel_that_is_asked_for_twice_opens_once_and_one_press_closes_it()
    {
        using var app = TestApp.InLobby();
        app.Get<PanelsManager>().ShowPanel<RacingPanel>();
        app.Get<PanelsManager>().ShowPanel<RacingPanel>();
        app.Wait(1);
        app.SettleInLobby();

        app.PressAndSettle("RacingPanel/close");

        Assert.False(app.Sees<RacingPanel>());
    }

    [Fact]
    public void A_panel_that_fails_on_its_data_does_not_stay_behind()
    {
        using var app = new TestApp(rebind: services => services.AddTransient<ChokingPanel>());
        app.Scene.Templates.Register(PanelsManager.TemplateFolder + nameof(ChokingPanel), typeof(ChokingPanel));
        var panels = app.Get<PanelsManager>();

        Assert.Throws<InvalidOperationException>(() => panels.ShowPanel<ChokingPanel>());
        Assert.False(panels.IsOpen<ChokingPanel>());
    }

    [Fact]
    public void A_controller_that_subscribes_after_its_view_has_gone_hears_nothing()
    {
        using var app = new TestApp();
        var (controller, container) = (app.Get<PopupsViewController>(), new Node());
        controller.DeInitialize();
        controller.Initialize(container);

        app.Get<PopupsManager>().ShowPopup<ChooseLanguagePopup>();

        Assert.Empty(container.Children);
    }

    private sealed class ChokingPanel : ScalingPanel
    {
        public override void Initialize(IViewDataContainer? data) => throw new InvalidOperationException();

        protected override Node Layout() => new();
    }
}
