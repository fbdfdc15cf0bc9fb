/*
 * Drives the profile editor through a running client and checks what a save, a refused save and an
 * abandoned edit leave in the player's data, on the lobby and among the sent requests. Most edits
 * go through Edit, which types a name and picks avatar 18 but leaves the saving to the test. What
 * the server says is arranged beforehand through app.Wire, so Fail, Answer, Hold and Tamper have
 * to come before the press that sends the request.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed class AvatarEditorTests
{
    [Fact]
    public void A_saved_name_and_avatar_show_at_once_and_survive_a_restart()
    {
        using var app = TestApp.InLobby();
        // The spaces at both ends and the two in the middle are all expected to go, while the
        // Armenian letters stay, which gives "AniՄեծ".
        Edit(app, " Ani  Մեծ ");
        app.Press("edit-profile-save");
        app.WaitUntil(() => !app.Sees<UserPanel>());
        Assert.Contains("AniՄեծ", app.Texts("LobbyScreen"));

        // The restart signs in again in a new scene, so the values read below have outlived the
        // one they were typed in.
        app.RestartsIntoLobby(app.Restart);
        Assert.Equal("AniՄեծ", app.Player.name);
        Assert.EndsWith("avatar-18.png", app.Player.avatarURL);
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("declined")]
    public void An_edit_that_is_not_saved_changes_nothing(string outcome)
    {
        using var app = TestApp.InLobby();
        // Taken before the edit. The tuple compares by value, so one assertion later covers name,
        // picture and id together.
        var before = Look();
        if (outcome == "failed")
            app.Wire.Fail(RequestType.SetAvatar);
        else
            app.Wire.Answer(RequestType.SetAvatar, new UpdateSettingsResponseBody { success = false });

        Edit(app, "Ani");
        app.Press("edit-profile-save");
        // A fixed wait, because the expected outcome is no change and so offers no condition to
        // wait for.
        app.Wait(2);

        Assert.Equal(before, Look());
        Assert.Contains(before.Name, app.Texts("LobbyScreen"));

        (string? Name, string? Url, string? Id) Look() =>
            (app.Player.name, app.Player.avatarURL, app.Get<UserService>()._avatarId);
    }

    [Fact]
    public void A_refused_save_takes_back_nothing_of_a_later_save()
    {
        using var app = TestApp.InLobby();
        // Holding the answers lets the second save start while the first is still undecided.
        app.Wire.Hold(RequestType.SetAvatar);
        // The request's body decides its answer: the save with "Ani" is refused, the one with
        // "Bob" accepted, and other paths keep their own answer.
        app.Wire.Tamper = (request, answer) => request.Path == "api/setAvatar"
            ? ServerResponse.Json(new UpdateSettingsResponseBody { success = !request.Body.Contains("Ani") })
            : answer;
        foreach (var name in new[] { "Ani", "Bob" })
        {
            Edit(app, name);
            app.Press("edit-profile-save");
            // The panel closes although the answer is still held, so a save does not wait for the
            // server. The next round needs it gone to open the profile from the lobby.
            app.WaitUntil(() => !app.Sees<UserPanel>());
        }

        // The refusal of "Ani" is handled only now, with "Bob" already shown. Restoring the name
        // from before the first save would wipe out the second.
        app.Wire.Release(RequestType.SetAvatar);
        app.Wait(2);

        Assert.Equal("Bob", app.Player.name);
        Assert.Contains("Bob", app.Texts("LobbyScreen"));
    }

    [Fact]
    public void A_press_beside_the_editor_closes_the_profile_with_it_and_sends_no_name()
    {
        using var app = TestApp.InLobby();
        var name = app.Player.name;
        Edit(app, "Ani");
        app.Press("UserPanel/backdrop");
        app.Wait(1);

        Assert.False(app.Sees<UserPanel>() || app.Sees<EditUserInfoView>());
        Assert.Empty(app.Wire.RequestsOf(RequestType.SetAvatar));
        Assert.Equal(name, app.Player.name);
    }

    [Fact]
    public void Avatars_are_sorted_into_their_lists_and_a_social_one_is_saved_without_id()
    {
        using var app = TestApp.InLobby();
        var name = app.Player.name;
        app.Wire.Answer(RequestType.SetAvatar, new UpdateSettingsResponseBody { success = true });
        // One entry for each case of the sorting: gender 0 goes to the male list, gender 1 to the
        // female one, null and gender 2 to none. The social entry goes by the array it came in,
        // not by its gender.
        app.Wire.Answer(RequestType.GetAvatars, """
            {"avatars":[{"_id":"m","gender":0},null,{"_id":"f","gender":1,"url":"nowhere"},{"_id":"x","gender":2}],
             "userSocialAvatars":[{"_id":"s","gender":1,"url":"social"}]}
            """);
        app.OpenProfile();
        app.Press("profile-edit");
        app.Press("avatar-m/choice");
        app.Press("edit-profile-social");
        app.Press("avatar-s/choice");

        Assert.Equal(["male/avatar-m", "female/avatar-f", "social/avatar-s"], app.Visible<AvatarItemView>().Select(PlaceOf));
        // Two avatars were pressed, so a single lit toggle shows that the second choice cleared
        // the first, even across lists.
        Assert.Single(app.Visible<AvatarItemView>(), item => item.Toggle.IsOn);

        app.Press("edit-profile-save");
        app.Wait(1);
        // An untouched name is sent as an empty username and a social picture as a flag with an
        // empty id. The player's name must nevertheless stay as it was.
        Assert.Equivalent(
            new { avatarId = "", isSocialAvatar = true, username = "" },
            app.LastPosted<UpdateUserInfoRequestBody>(RequestType.SetAvatar));
        Assert.Equal((name, "social"), (app.Player.name, app.Player.avatarURL));

        static string PlaceOf(Node item) => $"{item.Parent?.Name}/{item.Name}";
    }

    [Fact]
    public void The_editor_waits_for_its_list_and_may_be_kept_for_vips()
    {
        using var app = TestApp.InLobby();
        app.Get<ConfigurationsService>().showFeatures = new ShowFeatures { editUsername = false };
        app.Wire.Hold(RequestType.GetAvatars);
        app.OpenProfile();
        // As long as the list of avatars is unanswered, the editor cannot be opened.
        Assert.False(app.CanPress("profile-edit"));

        app.Wire.Restore(RequestType.GetAvatars);
        // The round without VIP comes first: its press opens nothing and so leaves the button in
        // reach for the second round.
        foreach (var isVip in new[] { false, true })
        {
            app.Player.vip = isVip;
            app.Press("profile-edit");
            app.Wait(1);
            Assert.Equal(isVip, app.Sees<EditUserInfoView>());
        }
    }

    [Fact]
    public void Without_avatars_the_name_can_still_be_changed_and_a_silent_consent_keeps_it()
    {
        using var app = TestApp.InLobby();
        // A failed list, unlike a held one, does not block the edit button.
        app.Wire.Fail(RequestType.GetAvatars);
        // The answer has no success field. Only an explicit false takes the edit back, so the new
        // name has to stay.
        app.Wire.Answer(RequestType.SetAvatar, "{}");
        app.OpenProfile();
        app.Press("profile-edit");
        app.Type("edit-profile-name", "Ani");
        app.Press("edit-profile-save");
        app.Wait(2);

        Assert.Contains("Ani", app.Texts("LobbyScreen"));
    }

    [Theory]
    [InlineData("facebook")]
    [InlineData("vk")]
    public void A_networks_photo_is_the_picture_after_a_restart_too_and_is_offered_in_the_editor(string network)
    {
        using var app = new TestApp();
        app.Press("english");
        app.Press(network);
        app.Press("stand-in-sign-in");
        app.SettleInLobby();
        app.RestartsIntoLobby(app.Restart);
        app.OpenProfile();
        app.Press("profile-edit");
        app.Wait(1);

        Assert.NotSame(VipAvatarView.DefaultPicture, app.Visible<VipAvatarView>().First().Picture.Sprite);
        Assert.Equal("avatar-social", Assert.Single(app.Visible<AvatarItemView>(), item => item.Toggle.IsOn).Name);
    }

    [Fact]
    public void Saving_at_the_table_builds_no_lobby_under_the_game()
    {
        using var app = TestApp.InLobby();
        app.Press("junior/play");
        app.WaitFor<SelectSuitPanel>(seconds: 30);
        // Opened directly, since the lobby's profile button is not there at the table.
        app.ShowPanel<UserPanel>(new UserPanel.DataContainer { userInfo = app.Player });
        app.Press("profile-edit");
        app.Press("edit-profile-save");
        app.Wait(1);

        Assert.False(app.Sees<LobbyScreen>() || app.Sees<UserPanel>());
    }

    /// <summary>The bidding panel that a turn brings while the editor is open is not the one that the save puts away.</summary>
    [Fact]
    public void Saving_at_the_table_closes_the_profile_and_leaves_a_turn_that_came_meanwhile()
    {
        using var app = TestApp.InLobby();
        app.ToTable(turned: 'a');
        app.Press("SelectSuitPanel/bidding-pass");
        app.Wait(0.5f);
        app.ShowPanel<UserPanel>(new UserPanel.DataContainer { userInfo = app.Player });
        app.Press("profile-edit");
        // Names this player as next to speak, which brings up a new bidding panel while the editor
        // is open.
        app.PushToRoom(
            WebSocketEvents.Talk, new TalkValidateBody { state = 2, userId = app.Table.OpponentId, nextUser = app.UserId });
        app.Wait(0.5f);
        // Without this panel in place the checks after the save would prove nothing.
        Assert.True(app.Sees<SelectSuitPanel>());

        app.Press("edit-profile-save");
        app.Wait(1);

        Assert.False(app.Sees<UserPanel>());
        Assert.True(app.CanPress("SelectSuitPanel/bidding-pass"));
    }

    /// <summary>
    /// Needs the lobby in front, because OpenProfile presses a button there, and ends with the
    /// editor open and unsaved. The female list is opened first, as avatar 18 is picked from it.
    /// </summary>
    private static void Edit(TestApp app, string name)
    {
        app.OpenProfile();
        app.Press("profile-edit");
        app.Type("edit-profile-name", name);
        app.Press("edit-profile-female");
        app.Press("avatar-18/choice");
    }
}
