/*
 * Tests what happens when one transition cuts into another: leaving the store for a game, leaving
 * a game during the bidding, asking for a panel while another slides out, or a view failing while
 * it is being built. Most tests start in the lobby or with plain panels from WithPanels, begin one
 * action, let little or no time pass and begin the next. Then they wait for things to settle and
 * check which screens, panels or popups can be seen. The small nested views at the end keep the
 * panel tests free of the real panels' content.
 */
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
        // Compares the state and the visible views together, because the manager could report the
        // lobby while the store still covers it or the lobby is not shown.
        Assert.Equal((ScreenState.Lobby, true, false), (app.Screen, app.Sees<LobbyScreen>(), app.Sees<StoreScreen>()));
    }

    /// <summary>
    /// The tournament game is picked up again after a restart and then left, so what is known of
    /// the tournament comes from resuming and not from the press that began it. The ordinary game
    /// that follows must not inherit it.
    /// </summary>
    [Fact]
    public void A_tournament_game_resumed_after_a_restart_and_left_leaves_no_tournament_for_the_next_search()
    {
        using var app = TestApp.InLobby();
        app.ToTournamentTables();
        app.Press("TournamentTableItemView/tournament-play");
        app.WaitForTurn();
        app.Restart();
        app.WaitForTurn();
        app.ShowPopup<ExitGamePopup>();
        app.PressAndSettle("exit-game-yes");
        Assert.Equal(ScreenState.Lobby, app.Screen);

        app.ToTable();
        app.PlayOn();
        app.WaitFor<GameEndPopup>(seconds: 20);
        app.Press("game-end-play-again");

        // Takes the newest search, the one sent by the play-again press, and passes over any sent
        // earlier on the way to a table.
        var search = app.Wire.Sent(WebSocketEvents.FindRoom).Last();
        // The message may carry tournament as 0 or leave it out; both count as no tournament.
        Assert.Equal(("junior", 0), ((string?)search["roomType"], (int?)search["tournament"] ?? 0));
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

        // Puts the bid straight into the stream, with the player as next to act, and presses "yes"
        // with no frame in between. Sent through the server it could arrive in another frame and
        // miss the case.
        app.Get<NetworkService>().eventStreams[WebSocketEvents.Talk].Value = new TalkValidateBody { nextUser = app.UserId };
        app.PressAndSettle("exit-game-yes");

        Assert.False(app.Sees<SelectSuitPanel>());
    }

    [Fact]
    public void A_game_that_ends_while_the_bidding_is_open_leaves_no_bidding_over_the_lobby()
    {
        using var app = TestApp.InLobby();
        // Sets up the deal and then waits for MayBid, so that the bidding is certainly open when
        // the end is pushed.
        app.ToTable(own: "iqyjr", opponent: "kszAt", turned: 'a');
        app.WaitUntil(() => app.MayBid);
        var end = SampleResults.Game(app.UserId, won: true);
        end.forceEnd = true;

        app.PushToRoom(WebSocketEvents.RoundEnd, end);
        // Reaching the lobby is not enough: the extra second gives a bidding panel that opens late
        // the time to appear.
        app.WaitUntil(() => app.Screen == ScreenState.Lobby, seconds: 30);
        app.Wait(1);

        Assert.False(app.Sees<SelectSuitPanel>());
    }

    [Fact]
    public void A_panel_that_is_asked_for_twice_opens_once_and_one_press_closes_it()
    {
        using var app = TestApp.InLobby();
        app.Get<PanelsManager>().ShowPanel<RacingPanel>();
        // Asked for with no frame in between, before the first panel could finish opening. Had two
        // been stacked, the single press below would close one and leave the other in sight.
        app.Get<PanelsManager>().ShowPanel<RacingPanel>();
        app.Wait(1);
        app.SettleInLobby();

        app.PressAndSettle("RacingPanel/close");

        Assert.False(app.Sees<RacingPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // while the first one still slides out
    public void A_panel_asked_for_while_the_last_of_its_kind_slides_out_opens_and_is_the_one_that_a_hide_closes(bool hideAtOnce)
    {
        using var app = WithPanels();
        var panels = app.Get<PanelsManager>();
        panels.ShowPanel<PlainPanel>();
        app.Wait(1);
        panels.HidePanel<PlainPanel>();
        app.Frame();

        // The first panel is still sliding out and has the same type as the new one. The end of
        // its hide must not take the new one along, and a hide by type must now mean the new one.
        panels.ShowPanel<PlainPanel>();
        app.Frame();
        if (hideAtOnce)
            panels.HidePanel<PlainPanel>();
        app.Wait(1);

        // Without the second hide the new panel stays in view; with it, both must be gone after a
        // second.
        Assert.Equal(!hideAtOnce, app.Sees<PlainPanel>());
    }

    [Fact]
    public void A_panel_asked_for_again_with_new_data_takes_the_place_of_the_open_one()
    {
        using var app = WithPanels();
        var panels = app.Get<PanelsManager>();
        panels.ShowPanel<PlainPanel>(new Page(1));
        app.Wait(1);

        panels.ShowPanel<PlainPanel>(new Page(2));
        app.Wait(1);
        // Single fails if the old panel is still visible beside the new one, and the number shows
        // that the visible one was given the second page.
        Assert.Equal(2, Assert.Single(app.Visible<PlainPanel>()).Shown?.Number);

        panels.HidePanel<PlainPanel>();
        app.Wait(1);
        Assert.False(app.Sees<PlainPanel>());
    }

    [Fact]
    public void A_panel_shown_while_the_current_one_slides_out_stays_current()
    {
        using var app = WithPanels();
        var panels = app.Get<PanelsManager>();
        panels.ShowPanel<PlainPanel>();
        app.Wait(1);
        panels.HidePanel();
        app.Frame();

        panels.ShowPanel<OtherPanel>();
        app.Wait(1);
        // When the first panel's hide finishes, it must not clear the reference to the panel shown
        // since. HidePanel without a type has just that reference to go by, so a lost one would
        // leave OtherPanel open below.
        Assert.IsType<OtherPanel>(panels._currentPanel);

        panels.HidePanel();
        app.Wait(1);
        Assert.False(app.Sees<OtherPanel>() || app.Sees<PlainPanel>());
    }

    [Fact]
    public void A_panel_or_popup_that_fails_on_its_data_does_not_stay_behind()
    {
        using var app = new TestApp(rebind: services => services.AddTransient<ChokingPanel>().AddTransient<ChokingPopup>());
        // A test's own view has to be known twice: to the services, which build it, and to the
        // templates, under the folder followed by the type name.
        app.Scene.Templates.Register(PanelsManager.TemplateFolder + nameof(ChokingPanel), typeof(ChokingPanel));
        app.Scene.Templates.Register(PopupsManager.TemplateFolder + nameof(ChokingPopup), typeof(ChokingPopup));
        var panels = app.Get<PanelsManager>();

        Assert.Throws<InvalidOperationException>(() => panels.ShowPanel<ChokingPanel>());
        // The exception reaches the caller, yet the manager must not go on counting the panel as
        // open.
        Assert.False(panels.IsOpen<ChokingPanel>());

        // Left in the scene, the popup would go on hearing what it subscribed to before it failed.
        Assert.Throws<InvalidOperationException>(() => app.Get<PopupsManager>().ShowPopup<ChokingPopup>());
        app.Wait(0.1f);
        Assert.Empty(app.Scene.Root.Descendants().OfType<ChokingPopup>());
    }

    [Fact]
    public void A_controller_that_subscribes_after_its_view_has_gone_hears_nothing()
    {
        using var app = new TestApp();
        var (controller, container) = (app.Get<PopupsViewController>(), new Node());
        // Runs the two calls in reverse, as when a view is gone before its controller gets to
        // start. Initialize must then subscribe to nothing, or the popup shown next would be put
        // into the container.
        controller.DeInitialize();
        controller.Initialize(container);

        app.Get<PopupsManager>().ShowPopup<ChooseLanguagePopup>();

        Assert.Empty(container.Children);
    }

    /// <summary>
    /// Builds an app that also knows PlainPanel and OtherPanel. The caller owns it and must dispose
    /// it.
    /// </summary>
    private static TestApp WithPanels()
    {
        var app = new TestApp(rebind: services => services.AddTransient<PlainPanel>().AddTransient<OtherPanel>());
        app.Scene.Templates.Register(PanelsManager.TemplateFolder + nameof(PlainPanel), typeof(PlainPanel));
        app.Scene.Templates.Register(PanelsManager.TemplateFolder + nameof(OtherPanel), typeof(OtherPanel));
        return app;
    }

    private sealed record Page(int Number) : IViewDataContainer;

    private class PlainPanel : ScalingPanel
    {
        public Page? Shown { get; private set; }

        /// <summary>
        /// Keeps the page it was given, or null when shown without data or with data of another
        /// type, so a test can tell which request a visible panel belongs to.
        /// </summary>
        public override void Initialize(IViewDataContainer? data) => Shown = data as Page;

        protected override Node Layout() => new Node().Sized(400);
    }

    /// <summary>
    /// Adds nothing to PlainPanel except a type of its own, which is what the panel manager is
    /// asked for.
    /// </summary>
    private sealed class OtherPanel : PlainPanel;

    private sealed class ChokingPanel : ScalingPanel
    {
        public override void Initialize(IViewDataContainer? data) => throw new InvalidOperationException();

        protected override Node Layout() => new();
    }

    private sealed class ChokingPopup : ScalingPopup
    {
        public override void Initialize(IViewDataContainer? data) => throw new InvalidOperationException();

        protected override Node Layout() => new();
    }
}
