/*
 * Drives the client through TestApp from the loading screen to the lobby and checks what may
 * finish a sign-in, what must not, and what follows it. Each test first shapes the fake server
 * behind app.Wire: it holds, fails or replaces answers by request type, or filters the socket's
 * frames through Incoming, where returning null drops a frame. It then presses buttons or
 * restarts, lets time pass, and looks at the screen, the stored login and the requests that were
 * sent. Holds and filters have to be set before the press or restart they are meant to affect.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Tests;

public sealed class StartUpTests
{
    private const string Guest = "loading-play-as-guest";

    [Fact]
    public void A_newcomer_chooses_a_language_and_presses_guest_and_the_next_start_needs_no_press()
    {
        using var app = new TestApp().ToLobbyAsNewcomer(LocalizationLanguage.French);
        var userId = app.UserId;

        // No press follows the restart, so reaching the lobby proves that the account was
        // remembered, and the French "Jouer" that the language was too.
        app.Restart();
        app.WaitFor<LobbyScreen>();

        Assert.Equal(userId, app.UserId);
        Assert.Contains("Jouer", app.Texts("junior"));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("refusing")]
    [InlineData("no token")]
    [InlineData("no user id")]
    public void When_the_server_lets_nobody_in_the_buttons_come_back_and_work(string trouble)
    {
        using var app = new TestApp();
        app.Wire.IsDown = trouble == "down";
        // "no token" falls through to the last branch, whose body sets only userId = 7. For "no
        // user id" the key is renamed in the answer's text, so the client receives the value under
        // "_" and finds no user id.
        if (trouble == "refusing")
            app.Wire.Fail(RequestType.Authenticate);
        else if (trouble == "no user id")
            app.Wire.Tamper = (_, answer) => answer with { Body = answer.Text.Replace("\"userId\":", "\"_\":").GetUTF8Bytes() };
        else if (trouble != "down")
            app.Wire.Answer(RequestType.Authenticate, new AuthResponseBody { userId = 7 });

        app.Press("english");
        app.Press(Guest);
        app.Wait(4);

        // The missing GetRooms request shows that the start did not go on past the failed sign-in.
        Assert.True(app.CanPress("facebook"));
        Assert.Null(app.Popup);
        Assert.Empty(app.Wire.RequestsOf(RequestType.GetRooms));

        // Undoes every kind of trouble whichever case is running, since each was set through a
        // different member. The second press must then succeed without a restart or a new choice
        // of language.
        app.Wire.IsDown = false;
        app.Wire.Restore(RequestType.Authenticate);
        app.Wire.Tamper = (_, answer) => answer;
        app.Press(Guest);
        app.WaitFor<LobbyScreen>();
    }

    [Theory]
    [InlineData("answer")]
    [InlineData("welcome")]
    [InlineData("socket")] // signed in, and then the connection is lost before the welcome
    public void An_automatic_sign_in_waits_for_the_server_however_long_and_keeps_its_account(string late)
    {
        using var app = TestApp.InLobby();
        var userId = app.UserId;
        // "answer" stalls the sign-in request itself. The other two cases let it through and drop
        // the welcome, so the client is signed in but still loading.
        if (late == "answer")
            app.Wire.Hold(RequestType.Authenticate);
        else
            app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.WelcomeUserCb ? null : frame;

        app.Restart();
        if (late == "socket")
        {
            // The cut has to come after the client has asked for its welcome. An earlier one would
            // hit a sign-in that had not got that far.
            app.WaitUntil(() => app.Wire.Sent(WebSocketEvents.WelcomeUser).Count > 0);
            app.Wire.Cut();
        }

        app.Wait(60);
        Assert.Equal(ScreenState.Loading, app.Screen);
        // Not one of the three buttons may be pressable, because a press here could replace the
        // remembered account.
        Assert.False(app.CanPress(Guest) || app.CanPress("facebook") || app.CanPress("google"));

        app.Wire.Release(RequestType.Authenticate);
        app.Wire.Incoming = frame => frame;
        // The welcome that was dropped is gone, so the connection is cut to make the client
        // connect again and be welcomed anew. In the "answer" case the release alone is enough.
        if (late != "answer")
            app.Wire.Cut();
        app.WaitFor<LobbyScreen>();
        Assert.Equal((userId, (int)SocialService.NetworkType.Guest), (app.UserId, app.Preferences.GetInt("LastLogin", -1)));
    }

    [Fact]
    public void The_spinner_gives_way_to_the_bar_however_soon_the_server_answers()
    {
        using var app = new TestApp();
        // Without a welcome the loading cannot finish, so the loading screen is still there to
        // inspect after two seconds.
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.WelcomeUserCb ? null : frame;
        app.Press("english");
        app.Press(Guest);
        app.Wait(2);

        Assert.Single(app.Visible<ProgressBar>());
        Assert.Empty(app.Visible<NumsLoaderView>());
    }

    [Fact]
    public void The_loading_finishes_before_the_table_types_and_the_road_goes_on_when_they_come()
    {
        using var app = new TestApp();
        // With the table types held back, ToLobby must still succeed, while the configurations,
        // which are asked for after them, stay unrequested.
        app.Wire.Hold(RequestType.GetRooms);
        app.ToLobby();
        Assert.Empty(app.Wire.RequestsOf(RequestType.Configurations));

        app.Wire.Restore(RequestType.GetRooms);
        app.Wait(1);

        Assert.Equal("google", app.Wire.RequestsOf(RequestType.Configurations).Single().Query("platform"));
        Assert.Single(app.Wire.RequestsOf(RequestType.update_avatar));
        Assert.NotEmpty(app.Texts("junior/price"));
    }

    [Fact]
    public void A_press_while_a_sign_in_runs_abandons_it_and_nothing_of_it_lands()
    {
        using var app = new TestApp();
        // Parks the Facebook sign-in halfway: its welcome is dropped and its configurations are
        // held, so it is still running when the guest button is pressed.
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.WelcomeUserCb ? null : frame;
        app.Wire.Hold(RequestType.Configurations);
        app.Press("english");
        app.Press("facebook");
        app.Press("stand-in-sign-in");
        app.WaitUntil(() => app.Wire.RequestsOf(RequestType.Configurations).Count == 1);
        var facebookUser = app.UserId;

        // Held before the press so that the guest sign-in cannot finish either. If the screen left
        // Loading in the next ten seconds, only the abandoned Facebook sign-in could have caused
        // it.
        app.Wire.Hold(RequestType.Authenticate);
        app.Press(Guest);
        app.Wire.Incoming = frame => frame;
        app.Wire.Cut(); // the connection that Facebook opened would be welcomed when it comes back
        app.Wait(10);
        Assert.Equal(ScreenState.Loading, app.Screen);

        app.Wire.Release(RequestType.Authenticate);
        // The first configurations request was Facebook's and the second is the guest's. Waiting
        // for both before the release lets a stale answer compete with the new one.
        app.WaitUntil(() => app.Wire.RequestsOf(RequestType.Configurations).Count == 2);
        app.Wire.Release(RequestType.Configurations);
        app.WaitFor<LobbyScreen>();
        var (userId, links) = (app.UserId, app.Get<ConfigurationsService>().userConnections);
        Assert.NotEqual(facebookUser, userId);
        Assert.Equal((int)SocialService.NetworkType.Guest, app.Preferences.GetInt("LastLogin", -1));
        // A link added twice would make the list differ from its distinct form.
        Assert.Equal(links.Distinct(), links);
        Assert.DoesNotContain("google", links);

        app.Restart();
        app.WaitFor<LobbyScreen>();
        Assert.Equal(userId, app.UserId);
    }

    [Fact]
    public void A_sign_in_answer_that_comes_after_a_later_press_has_signed_in_lands_nowhere()
    {
        using var app = new TestApp();
        app.Wire.Hold(RequestType.UserAuthVK);
        app.Press("english");
        app.Press("vk");
        app.Press("stand-in-sign-in");
        // The request must be out before the guest press, or there would be no late answer to
        // test.
        app.WaitUntil(() => app.Wire.RequestsOf(RequestType.UserAuthVK).Count == 1);
        app.Press(Guest);
        app.WaitFor<LobbyScreen>();
        var guest = app.UserId;

        app.Wire.Release(RequestType.UserAuthVK);
        app.Wait(5);

        Assert.Equal((guest, ScreenState.Lobby), (app.UserId, app.Screen));
    }

    [Fact]
    public void A_welcome_whose_bar_fills_after_a_later_press_does_not_finish_that_press_loading()
    {
        using var app = new TestApp();
        var welcomed = false;
        app.Wire.Incoming = frame =>
        {
            // Lets every frame pass and only notes the welcome. The |= keeps the flag set when
            // other frames follow.
            welcomed |= MemoryWire.EventOf(frame) == WebSocketEvents.WelcomeUserCb;
            return frame;
        };
        app.Press("english");
        app.Press("facebook");
        app.Press("stand-in-sign-in");
        app.WaitUntil(() => welcomed);
        // With the guest's own sign-in held, only the earlier Facebook welcome could end the
        // loading during the five seconds below.
        app.Wire.Hold(RequestType.Authenticate);
        app.Press(Guest);
        app.Wait(5);

        Assert.Equal(ScreenState.Loading, app.Screen);
        app.Wire.Release(RequestType.Authenticate);
        app.WaitFor<LobbyScreen>();
    }

    [Fact]
    public void Failed_table_types_end_the_road_but_not_the_loading()
    {
        using var app = new TestApp();
        app.Wire.Fail(RequestType.GetRooms);

        app.ToLobby();

        Assert.Contains(app.Log, line => line.StartsWith("getRooms request failed 522", StringComparison.Ordinal));
        Assert.Empty(app.Wire.RequestsOf(RequestType.Configurations));
        // The lobby has to work without table types: one press still sends exactly one FindRoom,
        // for "junior".
        app.Press("junior/play");
        app.Wait(1);
        Assert.Equal("junior", (string?)Assert.Single(app.Wire.Sent(WebSocketEvents.FindRoom))["roomType"]);
    }

    /// <summary>
    /// An empty joinRoom and a missing one count alike as no room, so only "r7" leads to the table.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"joinRoom":"r7","roomType":"classic"}}""", ScreenState.Gameplay)]
    [InlineData("""{"data":{"joinRoom":"","roomType":"classic"}}""", ScreenState.Lobby)]
    [InlineData("""{"data":{}}""", ScreenState.Lobby)]
    public void Only_the_welcome_finishes_the_loading_and_only_one_with_a_room_leads_to_the_table(
        string welcome, ScreenState screen)
    {
        using var app = new TestApp();
        // Drops the server's own welcome, so that the wait shows a sign-in alone does not finish
        // the loading. The test then pushes its own welcome.
        app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.WelcomeUserCb ? null : frame;
        app.Press("english");
        app.Press(Guest);
        app.Wait(5);
        Assert.Equal(ScreenState.Loading, app.Screen);

        app.PushToUser(WebSocketEvents.WelcomeUserCb, welcome);
        app.Wait(0.6f);

        Assert.Equal(screen, app.Screen);
        var rooms = app.Wire.Sent(WebSocketEvents.SayHelloReconnect).Select(hello => (string?)hello["roomId"]);
        // When no hello was sent, FirstOrDefault gives null, which is what the lobby cases expect.
        Assert.Equal(screen == ScreenState.Gameplay ? "r7" : null, rooms.FirstOrDefault());
    }

    /// <summary>
    /// The first and last rows share the draw 1 and differ only in hasSeenProfile, so a newcomer
    /// gets no offer where a known player gets one.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(2, true, 1)]
    [InlineData(6, true, 2)]
    [InlineData(3, true, 0)]
    [InlineData(1, false, 0)]
    public void Some_starts_offer_the_videos_that_are_ready(int draw, bool hasSeenProfile, int offers)
    {
        // Replaces chance with a fixed draw, which makes the number of offers repeatable.
        using var app = new TestApp(rebind: services => services.AddSingleton<Random>(new FixedDraw(draw)));
        app.Wire.Answer(RequestType.Configurations, """{"showGoldVideoPopup":true,"showTicketVideoPopup":true}""");
        // Holds two gold and two ticket videos without an expiration time, and one ticket video
        // with one. The group whose items are null must not break the reading of the others.
        app.Wire.Answer(RequestType.Shop, """
            [{"items":[{"videoType":"gold"},{"videoType":"gold"},{"videoType":"ticket","videoExpirationTime":9000}]},
             {"items":null},
             {"items":[{"videoType":"ticket"},{"videoType":"ticket"}]}]
            """);

        _ = hasSeenProfile ? app.ToLobby() : app.ToLobbyAsNewcomer();

        Assert.Equal(offers, app.OpenPopupKinds.Count(kind => kind == typeof(WatchVideoGetRewardPopup)));
    }

    private sealed class FixedDraw(int draw) : Random(1)
    {
        /// <summary>
        /// The remainder keeps the result below maxValue, as callers of Next expect: a draw of 6
        /// gives 2 for a maxValue of 4 and 0 for 3.
        /// </summary>
        public override int Next(int maxValue) => draw % maxValue;
    }
}
