/*
 * Drives an app that starts in the lobby through its screen and panel managers, and checks what is
 * in sight, what has been destroyed and what takes touches. Transitions and fades need app time,
 * so the tests let it run with Wait, Frame or WaitFor before they look at the new view. References
 * taken before a transition show afterwards whether a view was replaced or kept. The fade tests
 * put a bare screen straight into the scene, which leaves the managers out of the timing.
 */
namespace Zelk.Client.Tests;

public sealed class ScreensAndPanelsTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    private ScreenManager Screens => _app.Get<ScreenManager>();

    private PanelsManager Panels => _app.Get<PanelsManager>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_second_store_transition_while_the_first_is_loading_is_ignored()
    {
        // The app may have played clips before this point, so the count marks where those of the
        // two transitions begin.
        var storeSound = _app.Audio.Played.Count;
        Screens.LobbyToStoreTransition(TabState.Store);
        Screens.LobbyToStoreTransition(TabState.Ticket);
        _app.Wait(1);

        Assert.Single(_app.Audio.Played.Skip(storeSound), clip => clip.Contains("store", StringComparison.OrdinalIgnoreCase));
        Assert.Single(_app.Visible<StoreScreen>());
        Assert.Equal(ScreenState.Store, _app.Screen);
    }

    [Fact]
    public void The_store_takes_the_place_of_a_tournament_without_the_lobbys_checks_and_leads_home_to_the_lobby()
    {
        _app.ToTournaments();
        _app.Visit();
        // Taken after the visit has settled, so an equal count later means that opening the store
        // sent no further request of this type.
        var checks = _app.Wire.RequestsOf(RequestType.GetUserTask).Count;

        Screens.LobbyToStoreTransition(TabState.Store);
        _app.Wait(1);

        Assert.False(_app.Sees<TournamentScreen>());
        Assert.NotEmpty(_app.Texts("UpperPanel"));
        Assert.True(_app.CanPress("UpperPanel/menu"));
        Assert.Equal(checks, _app.Wire.RequestsOf(RequestType.GetUserTask).Count);
        Assert.Equal((ScreenState.Store, 0), (_app.Screen, _app.Get<TournamentService>().tournamentId));

        _app.PressAndSettle("store-home");
        Assert.IsType<LobbyScreen>(Assert.Single(_app.Visible<BaseScreen>()));
        Assert.True(_app.CanPress("UpperPanel/menu"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_confirmed_in_the_store_build_the_store_anew_and_it_still_leads_home(bool twice)
    {
        Screens.LobbyToStoreTransition(TabState.Store);
        _app.Wait(1);
        var first = Assert.Single(_app.Visible<StoreScreen>());

        _app.PressAndSettle("UpperPanel/menu");
        _app.Press("settings-ok");
        // With twice false the right side is false without a press. With twice true the button
        // must still accept a second press, and the store must nevertheless be rebuilt into a
        // single screen.
        Assert.Equal(twice, twice && _app.TryPress("settings-ok"));
        _app.Wait(1);

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, Assert.Single(_app.Visible<StoreScreen>()));
        Assert.Equal(ScreenState.Store, _app.Screen);
        _app.PressAndSettle("store-home");
        Assert.IsType<LobbyScreen>(Assert.Single(_app.Visible<BaseScreen>()));
    }

    [Fact]
    public void A_screen_takes_touches_only_once_it_has_faded_in_and_none_from_the_start_of_its_fade_out()
    {
        var screen = _app.Scene.Root.Add(new Blank { Alpha = 0 });
        var (notes, frames) = (new List<string>(), 0);
        void Note(string what) => notes.Add($"{what} {screen.Alpha:0.##} {screen.ReceivesInput} {screen.Canvas.Active}");

        var shown = screen.ShowAsync();
        Note("showing");
        // The limit of 100 frames ends the loop if the fade never completes; the exact count is
        // checked below.
        for (; !shown.IsCompleted && frames < 100; frames++)
            _app.Frame();
        Note("shown");
        screen.Show(afterShow: () => Note("again"));
        screen.Hide(afterHide: () => Note("hidden"));
        Note("hiding");
        _app.Wait(0.5f);
        Note("gone");

        Assert.Equal(34, frames);
        // The first entry shows that a fade takes its first step inside the call, as alpha is
        // already 0.03. Input comes on only at full alpha and is off again by the time Hide
        // returns. The afterHide callback still finds the canvas active, so the canvas is switched
        // off after it.
        Assert.Equal(
            ["showing 0.03 False True", "shown 1 True True", "again 1 False True", "hiding 0.5 False True", "hidden 0 False True",
             "gone 0 False False"],
            notes);
    }

    // Left to themselves, a fade-out and a fade-in undo each other's steps for good.
    [Fact]
    public void A_screen_hidden_while_it_fades_in_and_shown_again_ends_up_shown()
    {
        var screen = _app.Scene.Root.Add(new Blank { Alpha = 0 });
        screen.Show();
        // A tenth of a second is too short for the fade-in to finish, so Hide and then Show each
        // interrupt a running fade.
        _app.Wait(0.1f);
        screen.Hide();
        _app.Frame();

        screen.Show();
        _app.Wait(2);

        Assert.Equal((1f, true, true), (screen.Alpha, screen.ReceivesInput, screen.Canvas.Active));
    }

    [Fact]
    public void The_lobby_is_destroyed_for_a_game_and_made_anew_after_it()
    {
        var before = _app.WaitFor<LobbyScreen>();
        Screens.LobbyToGameTransition();
        var table = _app.WaitFor<GameplayScreen>();
        Assert.True(before.IsDestroyed);

        Screens.GameToLobbyTransition();

        // No time passes between the call and this check, so the table must be destroyed within
        // the transition call itself.
        Assert.True(table.IsDestroyed);
        Assert.NotSame(before, _app.WaitFor<LobbyScreen>());
        Assert.Equal(ScreenState.Lobby, _app.Screen);
    }

    [Fact]
    public void A_panel_hides_no_other_and_is_hidden_by_its_kind()
    {
        _app.ShowPanel<SettingsPanel>();
        var rules = _app.ShowPanel<RulesPanel>();
        Assert.True(_app.Sees<SettingsPanel>());

        // Settings was opened first and rules lies on top, so hiding by kind must reach past the
        // current panel and leave _currentPanel alone.
        Panels.HidePanel(PanelsManager.Panels.SettingsPanel);
        _app.Wait(1);

        Assert.Equal((false, true), (_app.Sees<SettingsPanel>(), _app.Sees<RulesPanel>()));
        Assert.Same(rules, Panels._currentPanel);
    }

    [Fact]
    public void A_flight_takes_its_duration_however_many_coins_fly_and_leaves_none_behind()
    {
        var (parent, completed) = (_app.Scene.Root.Add(new Node()), false);

        Panels.ShowCoinsAnimation(Vector2.Zero, Scene.CanvasSize, count: 50, duration: 1, parent, () => completed = true);
        // At 0.9 of 1 second the flight must still run, and at 1.3 it must be over. A delay added
        // per coin would push 50 coins past that.
        _app.Wait(0.9f);
        Assert.False(completed);
        Assert.NotEmpty(parent.Children);

        _app.Wait(0.4f);
        Assert.True(completed);
        Assert.Empty(parent.Children);
    }

    private sealed class Blank : BaseScreen
    {
        protected override Node Layout() => new();
    }
}
