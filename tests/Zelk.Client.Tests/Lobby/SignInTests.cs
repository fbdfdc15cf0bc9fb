using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Tests;

public sealed class SignInTests
{
    private readonly FakeSignIn _provider = new();

    /// <summary>
    /// Each row gives the button, the zone sent to the server, and the request paths for the button
    /// and for the automatic sign-in. They differ for OK, which uses its own path from the button
    /// and the dev path after a restart.
    /// </summary>
    [Theory]
    [InlineData("google", "google", "api/auth/dev", "api/auth/dev")]
    [InlineData("facebook", "fb", "api/auth/dev", "api/auth/dev")]
    [InlineData("vk", "vk", "api/auth/vk", "api/auth/vk")]
    [InlineData("ok", "ok", "api/auth/ok", "api/auth/dev")]
    [InlineData("apple", "ios", "api/auth/dev", "api/auth/dev")]
    public void A_network_can_be_cancelled_and_then_gives_the_same_account_every_time(
        string button, string zone, string buttonPath, string automaticPath)
    {
        // The Apple case runs as an iOS device, the others as Android.
        var platform = button == "apple" ? DevicePlatform.Ios : DevicePlatform.Android;
        using var app = new TestApp(rebind: services =>
            services.AddSingleton(SettingsFile.Load(MemoryWire.Address) with { Platform = platform }));
        app.Press("english");
        app.Press(button);
        app.Press("stand-in-cancel");
        app.Wait(1);
        // A cancel must not reach the server, so not a single request may have been sent.
        Assert.Empty(app.Wire.Requests);

        var userId = SignInWithDialog();
        Assert.Equal((buttonPath, zone), LastSignIn());

        app.Restart();
        app.WaitFor<LobbyScreen>();
        Assert.Equal((automaticPath, zone), LastSignIn());
        Assert.Equal(userId, app.UserId);

        // With everything stored wiped, the same user id can come only from the network's account
        // and not from a remembered one.
        app.Preferences.DeleteAll();
        app.Credentials.DeleteAll();
        app.Restart();
        app.Press("english");
        Assert.Equal(userId, SignInWithDialog());

        int SignInWithDialog()
        {
            app.Press(button);
            app.Press("stand-in-sign-in");
            app.WaitFor<LobbyScreen>();
            return app.UserId;
        }

        (string, string?) LastSignIn()
        {
            // Takes the latest, since the client signs in several times during the test.
            var request = app.Wire.Requests.Last(request => request.Path.StartsWith("api/auth", StringComparison.Ordinal));
            return (request.Path, (string?)JsonNode.Parse(request.Body)?["zone"]);
        }
    }

    /// <summary>A network that says no within the press brings its buttons back before the press would put them away.</summary>
    [Theory]
    [InlineData("facebook")]
    [InlineData("google")]
    public void A_network_that_fails_within_the_press_leaves_its_buttons_up(string button)
    {
        using var app = Start();
        app.Press("english");
        _provider.Cancels = true;
        app.Press(button);
        // Gives a late hiding of the buttons time to happen before the check.
        app.Wait(1);
        Assert.True(app.CanPress(button));

        _provider.Cancels = false;
        app.Press(button);
        app.WaitFor<LobbyScreen>();
    }

    [Fact]
    public void The_sign_in_names_the_stored_id_of_its_zone_the_merged_account_and_the_device()
    {
        using var app = Start();
        // These values are set before the client first runs, so that the start finds them.
        app.Preferences.SetInt("LastLogin", (int)NetworkType.Guest);
        app.Preferences.SetInt("user-service-localization-language", 3);
        app.Credentials.Set("GPUserId", "provider");
        app.Credentials.Set("GuestUserId", "77");
        app.Credentials.Set("MergingUserId", "78");
        app.WaitFor<LobbyScreen>();

        var sent = WireJson.Deserialize<AuthRequestBody>(app.Wire.RequestsOf(RequestType.Authenticate).Single().Body);
        // The guest login picks GuestUserId, 77, over the GPUserId that is stored as well. The
        // merging id 78 travels in a field of its own, and the language is the stored 3.
        Assert.Equal(("77", "78", "android", 3), (sent?._userId, sent?.userId, sent?.deviceType, sent?.language));
        // Later requests carry 77, the account that signed in, and not the merged one.
        Assert.Equal(77, WireJson.Deserialize<GetRoomsRequestBody>(app.Wire.RequestsOf(RequestType.GetRooms)[0].Body)?.userId);
        Assert.Equal(0, _provider.ScreensShown);
    }

    /// <summary>
    /// The keys are separated by blanks and each is stored with the same text. With lastLogin 1,
    /// FBUserId alone costs one provider screen, while FbAccessToken beside it signs in without
    /// any. A failed start shows the button to play as guest.
    /// </summary>
    [Theory]
    [InlineData(2, "VKAccessToken", false, 0)]
    [InlineData(2, "VKAccessToken FBUserId", true, 1)] // an old Facebook id makes the last network ask again
    [InlineData(1, "FBUserId", true, 1)]
    [InlineData(1, "FBUserId FbAccessToken", true, 0)]
    [InlineData(-1, "FBUserId", false, 0)]
    [InlineData(5, "AppleUserId", false, 0)] // the game service knows nobody
    public void An_incomplete_stored_sign_in_asks_the_provider_or_fails(int lastLogin, string keys, bool signsIn, int screens)
    {
        using var app = Start();
        app.Preferences.SetInt("LastLogin", lastLogin);
        foreach (var key in keys.Split(' '))
            app.Credentials.Set(key, "stored");

        app.Wait(4);

        Assert.Equal((signsIn, screens), (app.Screen == ScreenState.Lobby, _provider.ScreensShown));
        Assert.Equal(!signsIn, app.Sees("loading-play-as-guest"));
    }

    /// <summary>
    /// No error means a valid token and no screen. An expired session, reported in English or in
    /// Russian, leads to one screen and then a token. Any other error, such as "No network", is
    /// passed on as the failure without a screen.
    /// </summary>
    [Theory]
    [InlineData(null, "token-player", 0)]
    [InlineData("Session expired", "token-player", 1)]
    [InlineData("Истекла сессия", "token-player", 1)]
    [InlineData("No network", null, 0)]
    public void Ok_shows_its_screen_only_for_a_missing_or_stale_token(string? tokenError, string? token, int screens)
    {
        using var app = Start();
        _provider.OkTokenError = tokenError;

        var (result, failure) = Login(app, NetworkType.Odnoklassniki);

        Assert.Equal((token, screens), (result?.access_token, _provider.ScreensShown));
        Assert.Equal(token is null ? tokenError : null, failure);
    }

    [Fact]
    public void An_unreadable_Ok_session_is_a_failed_sign_in()
    {
        using var app = Start();
        (_provider.OkTokenError, _provider.OkSession) = (null, "{\"access_token\":");

        var (result, failure) = Login(app, NetworkType.Odnoklassniki);

        Assert.Equal((null, "The OK session cannot be read"), (result, failure));
    }

    [Fact]
    public void An_Ok_answer_from_the_librarys_own_thread_is_handed_on_on_the_main_thread()
    {
        using var app = Start();
        (_provider.OkTokenError, _provider.OkAnswersOnItsOwnThread) = (null, true);
        // Stays 0 if no answer arrives, which fails the check below as a wrong thread would.
        var thread = 0;

        app.Get<SocialService>().Login(
            NetworkType.Odnoklassniki, _ => thread = Environment.CurrentManagedThreadId, _ => { });
        // The answer came in on the library's thread during Login; the client needs a moment of
        // its own loop to pass it on. The thread that runs the test is the main thread here.
        app.Wait(0.1f);

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void Facebook_sends_its_token_only_for_an_account_that_was_signed_in_already()
    {
        using var app = Start();
        _provider.GraphAnswer = new("""{"name":"Ani","picture":{"data":{"url":"https://pictures/ani"}}}""");

        // The fake has no current token at first, so this login shows the screen and sends none.
        // It leaves a token behind, and the second login sends that one.
        var first = Login(app, NetworkType.Facebook).Result;
        Assert.Equal((null, "Ani", "https://pictures/ani"), (first?.access_token, first?.name, first?.avatarURL));
        Assert.Equal("token-player", Login(app, NetworkType.Facebook).Result?.access_token);

        // An error from the profile request fails the sign-in, even though the account itself is
        // known.
        _provider.GraphAnswer = new("", "Graph is down");
        Assert.Equal((null, "Graph is down"), Login(app, NetworkType.Facebook));

        // A profile that cannot be read still signs the account in, without its name and picture.
        _provider.GraphAnswer = new("""{"name":""");
        var unread = Login(app, NetworkType.Facebook).Result;
        Assert.Equal(("player", null), (unread?._userId, unread?.name));
    }

    /// <summary>
    /// The fake answers with an empty display name, so the default has to fill both name fields.
    /// The Apple id is stored for later starts.
    /// </summary>
    [Fact]
    public void An_Apple_account_without_a_name_gets_the_default_one()
    {
        using var app = Start();

        var result = Login(app, NetworkType.Apple).Result;

        Assert.Equal(("Zelk User", "Zelk User"), (result?.name, result?._displayNameApple));
        Assert.Equal("player", app.Credentials.Get("AppleUserId"));
    }

    /// <summary>
    /// The counter belongs to the second attempt. It must be called exactly once, whatever the
    /// cancelled attempt left behind in the service.
    /// </summary>
    [Fact]
    public void A_VK_sign_in_tried_again_after_a_cancel_answers_once()
    {
        using var app = Start();
        _provider.Cancels = true;
        Login(app, NetworkType.Vkontakte);

        _provider.Cancels = false;
        var answers = 0;
        app.Get<SocialService>().Login(NetworkType.Vkontakte, _ => answers++, _ => { });
        app.Wait(0.1f);

        Assert.Equal(1, answers);
    }

    /// <summary>VK tells nothing of a cancel, so the start waits for good; the next start asks again, and signs in.</summary>
    [Fact]
    public void A_VK_screen_cancelled_at_the_start_is_left_waiting_until_a_later_start_signs_in()
    {
        using var app = new TestApp();
        // Signing in through Facebook first leaves a stored Facebook id, which the later start
        // depends on.
        app.Press("english");
        app.Press("facebook");
        app.Press("stand-in-sign-in");
        app.WaitFor<LobbyScreen>();

        // A cancelled VK button leaves VK the network to ask, and the Facebook id makes the start ask it.
        app.Preferences.SetInt("LastLogin", (int)NetworkType.Vkontakte);
        app.Restart();
        app.Wait(1);
        app.Press("stand-in-cancel");
        // Long enough to tell a lasting wait from a slow one: the client neither enters the lobby
        // nor offers to play as guest.
        app.Wait(20);
        Assert.Equal(ScreenState.Loading, app.Screen);
        Assert.False(app.Sees("loading-play-as-guest"));

        app.Restart();
        app.Wait(1);
        app.Press("stand-in-sign-in");
        app.WaitFor<LobbyScreen>();
        // The Facebook sign-in from the beginning is in the list too, so the last request is the
        // one that counts.
        var signIn = app.Wire.Requests.Last(request => request.Path.StartsWith("api/auth", StringComparison.Ordinal));
        Assert.Equal("api/auth/vk", signIn.Path);
    }

    [Fact]
    public void Play_Games_that_report_success_without_a_user_have_signed_nobody_in()
    {
        using var app = Start();
        _provider.LosesUser = true;

        var (result, failure) = Login(app, NetworkType.GooglePlay);

        // The failure is the status as text, which here reads "Success" because the provider
        // reported that and yet left no user.
        Assert.Equal((null, "Success"), (result, failure));
        // No id may be stored for a sign-in that did not happen.
        Assert.Null(app.Credentials.Get("GuestUserId"));
    }

    /// <summary>
    /// The address from VK's answer goes two ways: into the preferences, and to the server in a
    /// single update_avatar request.
    /// </summary>
    [Fact]
    public void The_VK_photo_becomes_the_players_picture()
    {
        using var app = Start();
        _provider.VkAnswer = new("""{"response":[{"photo_200":"http://127.0.0.1/photo.png"}]}""");
        app.Press("english");
        app.Press("vk");
        app.WaitFor<LobbyScreen>();

        Assert.Equal("http://127.0.0.1/photo.png", app.Preferences.Get("vk-avatar-url"));
        Assert.Contains("photo.png", app.Wire.RequestsOf(RequestType.update_avatar).Single().Body);
    }

    [Fact]
    public void A_VK_account_without_a_photo_leaves_the_players_picture_alone()
    {
        using var app = Start();
        // An empty address counts as no photo. The client still sends one update_avatar request,
        // but with the picture the player already has.
        _provider.VkAnswer = new("""{"response":[{"photo_200":""}]}""");
        app.Press("english");
        app.Press("vk");
        app.WaitFor<LobbyScreen>();

        Assert.Contains("avatar-12.png", app.Wire.RequestsOf(RequestType.update_avatar).Single().Body);
        Assert.EndsWith("avatar-12.png", app.Player.avatarURL);
    }

    /// <summary>
    /// Asks one network and collects whichever callback comes. Both halves stay null if neither is
    /// called within the wait, so a cancelled VK login, for example, can be run without an answer.
    /// </summary>
    private static (AuthRequestBody? Result, object? Failure) Login(TestApp app, NetworkType network)
    {
        (AuthRequestBody? Result, object? Failure) outcome = default;
        app.Get<SocialService>().Login(network, result => outcome.Result = result, failure => outcome.Failure = failure);
        app.Wait(0.1f);
        return outcome;
    }

    /// <summary>
    /// The client shares this instance's fake, so a test may change its properties before or after
    /// the start and the next call sees them.
    /// </summary>
    private TestApp Start() => new(rebind: services => services.AddSingleton(_provider.Sdks));
}
