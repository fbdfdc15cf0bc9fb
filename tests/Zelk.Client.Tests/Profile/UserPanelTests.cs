using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Tests;

public sealed class UserPanelTests
{
    [Fact]
    public void The_own_profile_tells_the_servers_figures_and_copies_the_id()
    {
        using var app = TestApp.InLobby();
        var userId = app.UserId;
        // Two wins and one loss make three games. The rate of 66.67 percent is shown as 66%, cut
        // off and not rounded up.
        app.Backstage.With(server => (server.Accounts[userId].Wins, server.Accounts[userId].Losses) = (2, 1));
        app.RestartsIntoLobby(app.Restart);
        app.OpenProfile();
        // The balance changes while the panel is open, so the 70 expected below shows that the
        // gold follows it live.
        app.Get<UserService>().UpdateUserCoins(70, append: false);
        app.Press("UserPanel/copy");
        app.Wait(1);

        string[] figures = ["games", "wins", "win-rate", "gold"];
        Assert.Equal(["3", "2", "66%", "70"], figures.SelectMany(name => app.Texts($"UserPanel/{name}")));
        Assert.Equal($"{userId}", app.Get<IClipboard>().Text);
        Assert.True(app.Sees("copied") && !app.CanPress("UserPanel/copy") && !app.Sees("profile-add-friend"));
        app.WaitUntil(() => !app.Sees("copied") && app.CanPress("UserPanel/copy"));
    }

    [Fact]
    public void The_grade_bar_fills_towards_the_next_grade()
    {
        using var app = TestApp.InLobby();
        (int Level, float? Width, int Locks)[] cases =
            [(8, 257.8f, 4), (9, 239.4f, 4), (14, 347.4f, 4), (15, 324, 4), (20, 163.7f, 3), (154, 727.3f, 1), (155, null, 0)];
        // The width does not simply grow with the level: from 8 to 9 it falls from 257.8 to 239.4,
        // and from 14 to 15 from 347.4 to 324. At 155 there is no bar left to fill.
        foreach (var (level, width, locks) in cases)
        {
            ShowOpponent(app, level);
            // The cast to a nullable float makes a missing bar come out as null; without it the
            // default would be 0.
            Assert.Equal(width, app.FindAll("grade-fill").Select(fill => (float?)MathF.Round(fill.Size.X, 1)).SingleOrDefault());
            Assert.Equal((locks, width is null), (app.FindAll("locked-grade").Count(), app.Sees("top-grade")));
            Close(app);
        }
    }

    [Fact]
    public void A_friend_request_is_shown_as_sent_only_when_it_was()
    {
        using var app = TestApp.InLobby();
        ShowOpponent(app);
        Assert.False(app.Sees("UserPanel/gold") || app.Sees("profile-edit") || app.Sees("linking"));

        // Asks three times, with a failing request, a refusal inside the data block and the
        // server's real answer. Only the last may lock the button.
        app.Wire.Fail(RequestType.NewFriendCreateRequest);
        Assert.True(CanAskAgainAfterAsking());
        app.Wire.Answer(RequestType.NewFriendCreateRequest, """{"data":{"success":false}}""");
        Assert.True(CanAskAgainAfterAsking());
        app.Wire.Restore(RequestType.NewFriendCreateRequest);
        Assert.False(CanAskAgainAfterAsking());
        var request = app.LastPosted<PostCreateFriendRequestBody>(RequestType.NewFriendCreateRequest);
        Assert.Equal(app.Backstage.ComputerIds[0], request.friendId);

        Close(app);
        ShowOpponent(app);
        // The panel was opened anew, so the sent request is remembered outside it.
        Assert.False(app.CanPress("profile-add-friend"));

        bool CanAskAgainAfterAsking()
        {
            app.Press("profile-add-friend");
            app.Wait(0.5f);
            return app.CanPress("profile-add-friend");
        }
    }

    [Fact]
    public void Only_the_first_profile_points_at_the_editor()
    {
        using var app = TestApp.InLobby();
        // Without the key the client takes the next profile for the first one.
        app.Preferences.DeleteKey(ProfileTutorial.ShownKey);
        app.OpenProfile();
        Assert.True(app.Sees("UserPanel/tutorial"));

        Close(app);
        app.OpenProfile();
        Assert.False(app.Sees("UserPanel/tutorial"));
    }

    [Theory]
    [InlineData("fb", "google", "facebook")]
    [InlineData("vk", "google", "vk")]
    [InlineData("ok", "google", "ok")]
    [InlineData("ios", "google", "apple")]
    [InlineData("google", "vk", "google")]
    public void A_linked_network_signs_in_to_the_same_account(string zone, string firstSignIn, string laterSignIn)
    {
        var settings = SettingsFile.Load(MemoryWire.Address);
        // The lambda captures the variable, not its value, so the platform set further down counts
        // for services built after it.
        using var app = new TestApp(rebind: services => services.AddSingleton(settings));
        SignIn(app, firstSignIn);
        var userId = app.UserId;
        app.OpenProfile();
        app.Press($"link-{zone}");
        // A successful link builds a new scene by itself, so no restart is asked for here.
        app.RestartsIntoLobby(() => app.Press("stand-in-sign-in"));

        Assert.Equal((userId, $"{userId}"), (app.UserId, app.Credentials.Get("MergingUserId")));
        app.OpenProfile();
        Assert.True(app.Sees("linking") && !app.Sees($"link-{zone}"));

        // With the stored sign-in gone, only the link kept by the server can lead the other
        // network to the same account.
        app.Get<SocialService>().ClearStoredData();
        if (zone == "ios")
            settings = settings with { Platform = DevicePlatform.Ios };
        app.Restart();
        SignIn(app, laterSignIn);
        Assert.Equal(userId, app.UserId);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("refused")]
    [InlineData("answered with nothing")]
    [InlineData("never answered")]
    public void A_link_that_does_not_come_about_leaves_the_stored_sign_in_alone(string outcome)
    {
        using var app = TestApp.InLobby();
        var userId = app.UserId;
        var (preferences, credentials) = (app.Preferences.Values.ToDictionary(), app.Credentials.Values.ToDictionary());
        // The cancelled case falls to the last branch as well, though no merge request is expected
        // to use that answer.
        if (outcome == "refused")
            app.Wire.Fail(RequestType.MergeFb);
        else if (outcome == "never answered")
            app.Wire.Hold(RequestType.MergeFb);
        else
            app.Wire.Answer(RequestType.MergeFb, "{}");

        app.OpenProfile();
        app.Press("link-fb");
        app.Press(outcome == "cancelled" ? "stand-in-cancel" : "stand-in-sign-in");
        app.Wait(4);
        // An unanswered link leaves the panel open, so the test closes it; in the other cases it
        // must have closed by itself.
        if (outcome == "never answered")
            Close(app);

        Assert.False(app.Sees<UserPanel>());
        Assert.Equal(preferences, app.Preferences.Values);
        Assert.Equal(credentials, app.Credentials.Values);
        app.RestartsIntoLobby(app.Restart);
        Assert.Equal(userId, app.UserId);
    }

    [Fact]
    public void A_link_that_fails_after_its_panel_closed_leaves_a_profile_opened_since()
    {
        using var app = TestApp.InLobby();
        app.Wire.Fail(RequestType.MergeFb);
        // Failing and holding work together: the request stays pending until Release and then
        // fails.
        app.Wire.Hold(RequestType.MergeFb);
        app.OpenProfile();
        app.Press("link-fb");
        app.Press("stand-in-sign-in");
        // The request has to be under way before the panel closes, or there would be no late
        // failure to test.
        app.WaitUntil(() => app.Wire.RequestsOf(RequestType.MergeFb).Count == 1);
        Close(app);

        app.OpenProfile();
        app.Wire.Release(RequestType.MergeFb);
        app.Wait(2);

        Assert.True(app.Sees<UserPanel>());
    }

    /// <summary>
    /// Expects the screens of a first start. The key is set beforehand so that the tutorial does
    /// not appear over the profile opened later.
    /// </summary>
    private static void SignIn(TestApp app, string button)
    {
        app.Preferences.SetInt(ProfileTutorial.ShownKey, 1);
        app.Press("ChooseLanguagePopup/english");
        app.Press($"LoadingScreen/{button}");
        app.Press("stand-in-sign-in");
        app.SettleInLobby();
    }

    private static void ShowOpponent(TestApp app, int level = 3) => app.ShowPanel<UserPanel>(
        new UserPanel.DataContainer { opponentInfo = new UserInfo { userId = app.Backstage.ComputerIds[0], level = level } });

    private static void Close(TestApp app)
    {
        app.Press("UserPanel/close");
        app.WaitUntil(() => !app.Sees<UserPanel>());
    }
}
