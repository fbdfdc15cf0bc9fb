/*
 * Checks the settings panel in its lobby and table variants: switches, language, web pages, choice
 * of server, logging out and deleting the account. Tests of what is stored compare the state
 * across a restart, and those that end an account's stay on the device share AssertFirstStart. The
 * panel is opened from the lobby's menu, from the table's menu or directly with ShowPanel.
 */
namespace Zelk.Client.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_and_language_survive_a_restart()
    {
        using var app = TestApp.InLobby();
        app.OpenSettings();
        app.Press("SettingsPanel/sound");
        app.Press("SettingsPanel/vibration");
        // One step back from English, the first language, wraps round to Russian, the last.
        app.Press("previous-language");

        app.RestartsIntoLobby(app.Restart);
        app.OpenSettings();
        app.Wait(1);

        // Only the middle switch was left alone, so it alone still reads ON.
        Assert.Equal(["OFF", "ON", "OFF"], app.Texts("SettingsPanel/OnOffView"));
        Assert.Equal(["РУССКИЙ"], app.Texts("SettingsPanel/language"));
        Assert.Contains("Настройки", app.Texts("SettingsPanel"));
    }

    [Theory]
    [InlineData(1, "OFF")]
    [InlineData(2, "ON")]
    [InlineData(3, "OFF")]
    public void Quick_presses_leave_the_knob_on_its_track(int presses, string shown)
    {
        using var app = TestApp.InLobby();
        app.OpenSettings();
        app.Wait(1);
        var music = app.FindAll("SettingsPanel/music").OfType<Button>().Single().Descendants().OfType<OnOffView>().Single();
        var knob = music.Children[^1];
        // Read while the switch is on and at rest, hence the second's wait before. The off
        // position is its mirror image, with the sign of X turned round.
        var (on, off) = (knob.AnchoredPosition.X, -knob.AnchoredPosition.X);

        for (var press = 0; press < presses; press++)
        {
            app.Press("SettingsPanel/music");
            // The pause is short, so that a press can arrive before the knob has settled from the
            // one before.
            app.Wait(0.1f);
        }

        app.Wait(1);
        Assert.Equal([shown], music.Descendants().OfType<Text>().Select(text => text.Value));
        // An odd number of presses ends at off and an even one at on, and the knob must agree with
        // the text to one decimal place.
        Assert.Equal(shown == "ON" ? on : off, knob.AnchoredPosition.X, 1);
    }

    [Fact]
    public void The_language_steps_round_and_is_reported_even_without_a_settings_block()
    {
        using var app = TestApp.InLobby();
        // With no settings block the language step has to create one, or the code read back in the
        // loop would be null. The failing update must not undo the step either.
        app.Player.settings = null;
        app.Wire.Fail(RequestType.UpdateSettings);
        app.OpenSettings();

        (string, string, int)[] steps = [("ՀԱՅԵՐԵՆ", "hy", 1), ("FRENCH", "fr", 2), ("РУССКИЙ", "ru", 3), ("ENGLISH", "en", 0)];
        // Starting from English, number 0, the four steps pass 1, 2 and 3 and come back to 0.
        foreach (var (label, code, number) in steps)
        {
            app.Press("next-language");
            app.Wait(0.3f);
            Assert.Equal([label], app.Texts("SettingsPanel/language"));
            Assert.Equal(code, app.Player.settings?.language);
            Assert.Equal(number, (int)app.Get<ILocalizationProvider>().Language.CurrentValue);
            Assert.Equal(number, app.LastPosted<UpdateSettingsRequestBody>(RequestType.UpdateSettings).language);
            // Each step also asks for the status list again, in the new language.
            Assert.Equal($"{number}", app.Wire.RequestsOf(RequestType.StatusList)[^1].Query("lang"));
        }
    }

    [Fact]
    public void The_lobby_variant_opens_the_web_pages_and_hides_what_is_not_for_this_player()
    {
        using var app = TestApp.InLobby();
        app.OpenSettings();
        app.Press("settings-privacy-policy");
        app.Press("settings-terms");

        Assert.Equal(["/privacy-policy", "/terms-of-service"], app.Browser.Opened.Select(page => new Uri(page).AbsolutePath));
        Assert.False(app.Sees("switcher") || app.Sees("settings-leave"));

        app.Press("settings-rules");
        app.WaitUntil(() => app.Sees<RulesPanel>() && !app.Sees<SettingsPanel>());
    }

    [Fact]
    public void The_table_variant_leads_out_of_the_game_and_not_out_of_the_account()
    {
        using var app = TestApp.InLobby();
        app.Press("junior/play");
        app.WaitFor<SelectSuitPanel>(seconds: 30);
        app.Press("GameplayScreen/menu");
        app.Press("settings-leave");

        app.WaitFor<ExitGamePopup>();
        Assert.False(app.Sees("log-out") || app.Sees("delete-account"));
    }

    [Fact]
    public void A_turn_to_bid_does_not_cover_the_open_settings()
    {
        using var app = TestApp.InLobby();
        app.Press("junior/play");
        app.WaitFor<WaitingPlayersPanel>();
        // The settings are opened before the bidding starts, so the bidding panel arrives while
        // they are in front.
        app.ShowPanel<SettingsPanel>();
        app.WaitFor<SelectSuitPanel>(seconds: 30);
        app.Wait(1);

        // Being visible would not be enough here: the buttons must still take a press.
        Assert.True(app.CanPress("settings-leave") && app.CanPress("settings-ok"));
    }

    [Fact]
    public void A_change_of_server_needs_confirming_keeps_what_is_stored_and_ends_with_the_launch()
    {
        using var app = TestApp.InLobby();
        var (userId, local) = (app.UserId, app.Get<NetworkService>().ServerApiUrl);
        // The name is changed on the server, so it takes a new sign-in before the settings can
        // offer the choice of server.
        app.Backstage.With(server => server.Accounts[userId].Name = "Developer");
        app.RestartsIntoLobby(app.Restart);

        ChooseTestServer();
        app.Press("account-cancel");
        Assert.Equal(local, app.Get<NetworkService>().ServerApiUrl);

        ChooseTestServer();
        app.RestartsIntoLobby(() => app.Press("LogOutPopup/log-out"));
        var host = app.Get<AppSettings>().TestServerHost;
        Assert.Equal($"https://{host}/", app.Get<NetworkService>().ServerApiUrl);
        Assert.Equal($"wss://{host}/socket/socketcluster/?token=", app.Get<NetworkService>().ServerSocketUrl);

        app.RestartsIntoLobby(app.Restart);
        // The next launch is back at the local address with the same user, so the choice of server
        // was not stored and the sign-in was kept.
        Assert.Equal((userId, local), (app.UserId, app.Get<NetworkService>().ServerApiUrl));

        // Ends with the confirmation open and nothing changed yet. The change button stays locked
        // until a server other than the current one is picked.
        void ChooseTestServer()
        {
            app.OpenSettings();
            app.WaitUntil(() => app.CanPress("settings-server-test"));
            Assert.False(app.CanPress("settings-server-change"));
            app.Press("settings-server-test");
            app.Press("settings-server-change");
        }
    }

    [Fact]
    public void Logging_out_leaves_nothing_stored_and_the_account_on_the_server()
    {
        using var app = TestApp.InLobby();
        var userId = app.UserId;
        app.OpenSettings();
        // Changes a setting, so that there is something stored for the log-out to remove.
        app.Press("SettingsPanel/music");
        app.Press("SettingsPanel/log-out");
        app.Press("LogOutPopup/log-out");

        AssertFirstStart(app);
        // Signing in afresh leads to the same user id, which shows that the server kept the
        // account.
        Assert.Equal(userId, app.ToLobby().UserId);
    }

    [Fact]
    public void Deleting_needs_the_tick_and_the_servers_consent_and_then_leaves_nothing()
    {
        using var app = TestApp.InLobby();
        // A copy, because the live values are compared with it after the refused deletion.
        var stored = app.Credentials.Values.ToDictionary();
        app.OpenSettings();
        app.Press("delete-account");
        app.Press(LocalizationKeys._deleteNext);
        app.Wait(1);
        // Each round checks the delete button and then flips the tick. The third round therefore
        // leaves it ticked, as the presses below need.
        foreach (var isTicked in new[] { false, true, false })
        {
            Assert.Equal(isTicked, app.CanPress(LocalizationKeys._deleteDelete));
            app.Press("sure");
        }

        app.Wire.Answer(RequestType.DeleteAccount, new DeleteAccountResponse { status = false });
        app.Press(LocalizationKeys._deleteDelete);
        app.Wait(1);
        Assert.Equal(stored, app.Credentials.Values);

        app.Wire.Restore(RequestType.DeleteAccount);
        app.Press(LocalizationKeys._deleteDelete);
        AssertFirstStart(app);
        Assert.Empty(app.Backstage.PeopleIds);
    }

    /// <summary>
    /// The language popup has to appear first, since the stores are only compared once the app is
    /// back at its start.
    /// </summary>
    private static void AssertFirstStart(TestApp app)
    {
        app.WaitFor<ChooseLanguagePopup>();
        Assert.Empty(app.Preferences.Values);
        Assert.Empty(app.Credentials.Values);
    }
}
