/*
 * Follows the panel that is up while the server looks for an opponent: its countdown, its check of
 * the player's state and its cancel button. Searching brings a client to that panel, and the tests
 * then move the clock or push answers to the user channel. A restart of the client replaces
 * app.Scene, so comparing it with the scene kept earlier tells whether one took place.
 */
namespace Zelk.Client.Tests.Table;

public sealed class WaitingPanelTests
{
    [Fact]
    public void The_count_runs_twelve_seconds_with_one_state_check_and_then_a_cancel_leads_to_the_lobby()
    {
        using var app = Searching();
        Assert.Equal(["9"], app.Texts("countdown"));

        // Searching has already used 0.1 seconds, so this is 11.7 seconds into the search, just
        // before cancel appears. The next wait passes the twelfth second.
        app.Wait(11.6f);
        Assert.Equal(["0"], app.Texts("countdown"));
        Assert.False(app.Sees("waiting-cancel"));
        Assert.Single(app.Wire.Sent(WebSocketEvents.checkUserState));

        app.Wait(0.4f);
        Assert.True(app.CanPress("waiting-cancel"));
        var scene = app.Scene;
        app.Press("waiting-cancel");
        app.Wait(20);

        Assert.Same(scene, app.Scene);
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.False(app.Sees<WaitingPlayersPanel>());
        // The answer to the cancel must not stay in the stream once it has been dealt with.
        Assert.Null(app.Get<NetworkService>().eventStreams[WebSocketEvents.CancelSearchResponse].Value);
    }

    /// <summary>
    /// Only a clear sign of a running game restarts the client: a status of true, or a refused
    /// cancel. An empty answer counts as no game.
    /// </summary>
    [Theory]
    [InlineData(WebSocketEvents.checkUserState, """{"data":{"status":true}}""", true)]
    [InlineData(WebSocketEvents.checkUserState, """{"data":{"status":false}}""", false)]
    [InlineData(WebSocketEvents.checkUserState, "{}", false)]
    [InlineData(WebSocketEvents.CancelSearchResponse, """{"success":false}""", true)]
    public void The_client_restarts_when_the_server_has_the_player_in_a_game(WebSocketEvents answer, string body, bool restarts)
    {
        using var app = Searching();
        var scene = app.Scene;

        app.PushToUser(answer, body);
        app.Wait(1);

        Assert.Equal(restarts, app.Scene != scene);
    }

    [Fact]
    public void A_state_answer_that_arrives_as_the_game_begins_restarts_nothing()
    {
        using var app = Searching();
        var scene = app.Scene;

        // The panel is told to hide before the answer comes, and from then on it must ignore it.
        app.Get<PanelsManager>().HidePanel<WaitingPlayersPanel>();
        app.PushToUser(WebSocketEvents.checkUserState, """{"data":{"status":true}}""");
        app.Wait(1);

        Assert.Same(scene, app.Scene);
    }

    [Fact]
    public void A_panel_on_its_way_out_asks_nothing_whose_answer_would_restart_the_next_search()
    {
        using var app = Searching();
        var scene = app.Scene;
        app.Wait(5.25f);
        app.Get<PanelsManager>().HidePanel<WaitingPlayersPanel>();
        app.Wait(1);

        // By now the server has seated the player, and says so to every check.
        foreach (var _ in app.Wire.Sent(WebSocketEvents.checkUserState))
            app.PushToUser(WebSocketEvents.checkUserState, """{"data":{"status":true}}""");
        // A second search starts in the same scene. Each check the first panel sent has been
        // answered with true, and none of those answers may restart this one.
        app.Get<ScreenManager>().GameToLobbyTransition();
        app.Wait(1);
        app.PushToUser(WebSocketEvents.AllowPlay, new AllowPlayBody { allowPlay = true, roomType = "junior" });
        app.WaitFor<WaitingPlayersPanel>();
        app.Wait(1);

        Assert.Same(scene, app.Scene);
    }

    [Fact]
    public void A_cancel_that_is_never_answered_leaves_the_player_waiting_for_the_server()
    {
        using var app = Searching();
        var scene = app.Scene;
        // The cancel is dropped on its way out, so no answer can come. The panel must stay, and
        // its button must not take a second press.
        app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.CancelSearch ? null : frame;
        app.Wait(12);

        app.Press("waiting-cancel");
        app.Wait(30);

        Assert.Same(scene, app.Scene);
        Assert.True(app.Sees<WaitingPlayersPanel>());
        Assert.False(app.CanPress("waiting-cancel"));
    }

    /// <summary>A search that the server has allowed and never ends with an opponent.</summary>
    private static TestApp Searching()
    {
        // The server is not asked for a game. The pushed AllowPlay alone opens the panel, so no
        // opponent turns up to end the search.
        var app = TestApp.InLobby();
        app.PushToUser(WebSocketEvents.AllowPlay, new AllowPlayBody { allowPlay = true, roomType = "junior" });
        app.WaitFor<WaitingPlayersPanel>();
        app.Wait(0.1f);
        return app;
    }
}
