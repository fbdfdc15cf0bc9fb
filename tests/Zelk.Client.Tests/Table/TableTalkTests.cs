/*
 * Checks what appears at the table beside the tricks themselves: declared combinations, emojis,
 * statuses, gifts and profiles. Every test seats two clients through TwoPlayers, whose constructor
 * stops at the player's first bid, and calls AfterBazar where the play of cards must have begun.
 * It then acts as one of the players or pushes a room message straight to game.Player, as if the
 * server had sent it. The clock moves with the test's own steps, so the length of each wait
 * decides what is still on screen at the next assert.
 */
namespace Zelk.Client.Tests;

public sealed class TableTalkTests
{
    // Q♠ K♠ A♠ make a tierce, Q♥ K♥ the zelk.
    private const string TierceAndZelk = "pgfnFoA";
    /// <summary>
    /// The opponent must have nothing to declare, so that the clouds and the shown cards can come
    /// from the player's hand alone.
    /// </summary>
    private const string NoSequence = "kmatyeqD";

    [Theory]
    [InlineData("table-declare-yes", true)]
    [InlineData("table-declare-no", false)]
    public void A_combination_is_said_and_shown_only_if_it_is_declared(string answer, bool isDeclared)
    {
        using var game = new TwoPlayers(TierceAndZelk, NoSequence).AfterBazar();
        // With the two clients in different languages, the same tierce has to read TIERCE on one
        // screen and ТЕРЦ on the other. A text made once for both would fail here.
        game.Opponent.Get<UserService>().Language = (int)LocalizationLanguage.Russian;
        game.Player.Wait(3);

        game.Player.Press(answer);
        game.Player.Wait(0.5f);
        Assert.False(game.Player.Sees("declare"));
        Assert.Equal(isDeclared ? ["TIERCE"] : [], game.Player.Texts("word-cloud"));
        Assert.Equal(isDeclared ? ["ТЕРЦ"] : [], game.Opponent.Texts("OpponentHandView/word-cloud"));
        // Turning the offer down sends one HideAnnouncement message, while declaring sends none.
        Assert.Equal(isDeclared ? 0 : 1, game.Player.Wire.Sent(WebSocketEvents.HideAnnouncement).Count);

        // F (A♣) and y complete the first trick, and a second later the declared cards lie open
        // before the opponent: n, o and p, which are Q♠ K♠ A♠. Three more seconds must clear them
        // away.
        game.Player.Play('F');
        game.Opponent.Play('y');
        game.Player.Wait(1);
        Assert.Equal(isDeclared ? "nop" : "", game.Opponent.CardsIn("shown"));
        game.Player.Wait(3);
        Assert.Equal("", game.Opponent.CardsIn("shown"));
    }

    [Fact]
    public void The_first_of_the_trump_pair_is_announced_as_zelk()
    {
        using var game = new TwoPlayers(TierceAndZelk, NoSequence).AfterBazar();
        game.Player.Wait(3);
        // Turning the tierce down keeps its word out of the opponent's cloud, where ZELK has to
        // stand alone. Hearts are trumps, and f (Q♥) is led while g (K♥) stays in the hand, so the
        // word must come with the first of the two cards.
        game.Player.Press("table-declare-no");

        game.Player.Play('f');
        game.Player.Wait(0.5f);

        Assert.Equal(["ZELK"], game.Opponent.Texts("OpponentHandView/word-cloud"));
    }

    [Fact]
    public void The_emoji_panel_opens_only_after_the_bazar_and_a_tap_beside_it_closes_it()
    {
        using var game = new TwoPlayers();
        Assert.False(game.Player.CanPress("GameplayScreen/emoji"));

        game.AfterBazar().Player.Press("GameplayScreen/emoji");
        game.Player.WaitFor<EmojiPanel>();
        game.Player.Wait(1);
        // The point lies beside the panel. The tap must close it and leave nothing behind that
        // covers the table, which is why card-F has to be pressable afterwards.
        game.Player.Tap(new Vector2(720, 2000));
        game.Player.Wait(1.5f);

        Assert.False(game.Player.Sees<EmojiPanel>());
        Assert.True(game.Player.CanPress("card-F"));
    }

    [Fact]
    public void A_press_on_the_emoji_button_during_the_bazar_leaves_it_ready_to_open_the_panel_once_cards_are_played()
    {
        using var game = new TwoPlayers();
        // The emoji comes first so that its pause of the buttons falls into the bazar. The press
        // after it must open nothing, yet must not use the button up: the next press, after the
        // bazar, has to open the panel.
        game.Player.PushToRoom(WebSocketEvents.TakeEmoji, new TakeEmojiBody { userId = game.Opponent.UserId, emojiId = 21 });
        game.Player.Wait(2);
        game.Player.Press("GameplayScreen/emoji");
        game.Player.Wait(1);
        Assert.False(game.Player.Sees<EmojiPanel>());

        game.AfterBazar().Player.Press("GameplayScreen/emoji");

        game.Player.WaitFor<EmojiPanel>();
    }

    [Fact]
    public void An_emoji_rises_from_its_sender_and_pauses_the_buttons()
    {
        using var game = new TwoPlayers().AfterBazar();

        game.Player.PushToRoom(WebSocketEvents.TakeEmoji, new TakeEmojiBody { userId = game.Opponent.UserId, emojiId = 21 });
        // One second in, the emoji is up at its sender's side and the button is blocked. At 2.5
        // seconds both must be over.
        game.Player.Wait(1);
        Assert.True(game.Player.Sees("OpponentHandView/sent-emoji"));
        Assert.False(game.Player.Sees("PlayerHandView/sent-emoji") || game.Player.CanPress("GameplayScreen/emoji"));

        game.Player.Wait(1.5f);
        Assert.False(game.Player.Sees("sent-emoji"));
        Assert.True(game.Player.CanPress("GameplayScreen/emoji"));
    }

    /// <summary>
    /// A translation is sent in all cases but the third, and used only in the second. A text in
    /// lang 0 is shown as written, and a status given by its id takes its text from the list.
    /// Without a translation the foreign text itself is shown.
    /// </summary>
    [Theory]
    [InlineData("""{"text":"Hello","lang":0}""", "Hello")]
    [InlineData("""{"text":"Bonjour","lang":2}""", "Translated")]
    [InlineData("""{"text":"Bonjour","lang":2}""", "Bonjour", false)]
    [InlineData("""{"_id":"s1"}""", "From the newer list")]
    public void A_status_shows_in_the_language_of_the_player(string status, string shown, bool isTranslated = true)
    {
        using var game = new TwoPlayers();
        // The same id is set twice with different texts, so the last case passes only if the later
        // list wins.
        foreach (var text in new[] { "From the older list", "From the newer list" })
            game.Player.Get<GamePlayService>().SetStatusData([new GetStatusListResponseBody { _id = "s1", text = text }]);

        // The comma belongs to the optional piece, so the message stays valid JSON when the
        // translation is left out.
        var translation = isTranslated ? ",\"translation\":\"Translated\"" : "";
        game.Player.PushToRoom(
            WebSocketEvents.SendStatus, $$"""{"userId":{{game.Opponent.UserId}},"status":{{status}}{{translation}}}""");
        game.Player.Wait(1);

        Assert.Equal([shown], game.Player.Texts("OpponentHandView/status-cloud"));
    }

    [Fact]
    public void A_status_named_by_its_id_shows_once_though_its_list_has_come_more_than_once()
    {
        using var game = new TwoPlayers();
        var statuses = game.Player.Get<GamePlayService>();
        statuses.SetStatusData([new GetStatusListResponseBody { _id = "s1", text = "Well played" }]);
        statuses.SetStatusData([new GetStatusListResponseBody { _id = "s1", text = "Well played" }]);

        // The space between the last two braces is needed: in a string that starts with $$, two
        // closing braces in a row cannot stand as plain text.
        game.Player.PushToRoom(WebSocketEvents.SendStatus, $$"""{"userId":{{game.Opponent.UserId}},"status":{"_id":"s1"} }""");
        var shownAt = new List<float>();
        // Looks at the cloud every quarter of a second, 32 times in all. The first and last
        // sighting may lie at most 4 seconds apart, so a second showing right after the first, one
        // for each list, would stretch the span and fail.
        for (var time = 0f; time < 8; time += 0.25f)
        {
            game.Player.Wait(0.25f);
            if (game.Player.Sees("OpponentHandView/status-cloud"))
                shownAt.Add(time);
        }

        Assert.NotEmpty(shownAt);
        Assert.InRange(shownAt[^1] - shownAt[0], 0, 4);
    }

    [Fact]
    public void A_gift_lands_at_its_seat_with_its_own_sound_and_replaces_the_one_before()
    {
        using var game = new TwoPlayers();
        var player = game.Player;

        foreach (var name in new[] { "Roses", "Turtle" })
        {
            var id = player.Get<GamePlayService>().GetGifsData?.Find(gift => gift.name == name)?._id ?? "";
            // The key names the seat that receives the gift. Here it is the player's own, so the
            // picture is looked for under own-gift.
            player.PushToRoom(WebSocketEvents.SendGift, new GiftsSocketData { gift = new() { [player.UserId] = id } });
            player.Wait(2);
        }

        // Single fails if the Roses are still there beside the Turtle.
        var gift = Assert.IsType<Image>(Assert.Single(player.FindAll("own-gift").Single().Children));
        Assert.IsType<BitmapSprite>(gift.Sprite);
        Assert.Equal(
            ["GiftReceive", "GiftTurtle"],
            player.Audio.Played.Where(clip => clip.StartsWith("Gift", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_seat_opens_its_profile_only_after_the_bazar()
    {
        using var game = new TwoPlayers();
        // The avatar takes the press during the bazar too, but no profile may come of it.
        game.Player.Press("opponent-seat/avatar");
        game.Player.Wait(1);
        Assert.False(game.Player.Sees<UserPanel>());

        game.AfterBazar().Player.Press("opponent-seat/avatar");
        game.Player.Wait(1);

        Assert.True(game.Player.Sees<UserPanel>());
    }

    [Fact]
    public void An_emoji_that_comes_while_the_last_one_flies_leaves_the_next_one_rising_from_the_seat()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        var emoji = app.Visible<OpponentHandView>().Single().Descendants().Single(node => node.Name == "sent-emoji");
        // Read before anything flies, as the place from which a later emoji has to start.
        var home = emoji.WorldPosition;

        // The second emoji comes at 1 second, in the middle of the first one's flight, and the
        // check follows at 2.5. By then the first would be gone, so the emoji is visible only if
        // the end of the first flight does not hide the second.
        foreach (var pause in new[] { 1f, 1.5f })
        {
            app.PushToRoom(WebSocketEvents.TakeEmoji, new TakeEmojiBody { userId = game.Opponent.UserId, emojiId = 1 });
            app.Wait(pause);
        }

        // The first one's time is up, and the second stays its own.
        Assert.True(emoji.Active);

        // The third emoji again interrupts a flight and has 5 seconds to finish. The fourth is
        // looked at after 0.05 seconds, when it must still be near home; a start taken from the
        // middle of a broken flight would leave it too far up.
        foreach (var pause in new[] { 5f, 0.05f })
        {
            app.PushToRoom(WebSocketEvents.TakeEmoji, new TakeEmojiBody { userId = game.Opponent.UserId, emojiId = 1 });
            app.Wait(pause);
        }

        Assert.True(emoji.Active);
        Assert.InRange(Vector2.Distance(home, emoji.WorldPosition), 0, 100);
    }

    [Fact]
    public void A_profile_answered_after_the_table_was_left_opens_nowhere()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        // The answer is held back until the lobby is up, so that it surely arrives after the
        // player has left the table that asked for it.
        app.Wire.Hold(RequestType.UpdateUserInfo);
        app.Press("opponent-seat/avatar");
        app.ShowPopup<ExitGamePopup>();
        app.Press("exit-game-yes");
        app.WaitUntil(() => app.Screen == ScreenState.Lobby);

        app.Wire.Release(RequestType.UpdateUserInfo);
        app.Wait(2);

        Assert.False(app.Sees<UserPanel>());
        // The lobby must also be usable, with nothing left lying over its buttons.
        Assert.True(app.CanPress("junior/play"));
    }

    [Fact]
    public void Players_named_again_leave_one_profile_request_to_a_tap()
    {
        using var game = new TwoPlayers().AfterBazar();
        var app = game.Player;
        var players = new PlayersInfoBody
        {
            data = new() { usersInfo = [new() { userId = app.UserId }, new() { userId = game.Opponent.UserId }] },
        };
        app.PushToRoom(WebSocketEvents.PlayersInfo, players);
        app.Wait(1);
        // Counted after the names have come again, so that requests made by then do not matter. A
        // seat that had hooked up its tap twice would add two.
        var asked = app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count;

        app.Press("opponent-seat/avatar");
        app.Wait(1);

        Assert.Equal(asked + 1, app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count);
        Assert.Single(app.Visible<UserPanel>());
    }

    /// <summary>
    /// Each body lacks fields or names something unknown. The client must drop it and play on,
    /// since a failure inside the client fails the test.
    /// </summary>
    [Theory]
    [InlineData(WebSocketEvents.TakeEmoji, """{"emojiId":99}""")]
    [InlineData(WebSocketEvents.SendGift, """{"gift":{"1":"unknown"}}""")]
    [InlineData(WebSocketEvents.SendGift, "{}")]
    [InlineData(WebSocketEvents.SendStatus, "{}")]
    [InlineData(WebSocketEvents.PlayersInfo, "{}")]
    [InlineData(WebSocketEvents.GetCards, """{"newCards":["?"]}""")]
    [InlineData(WebSocketEvents.NewRound, """{"trump":"?"}""")]
    [InlineData(WebSocketEvents.ReconnectGameState, "{}")]
    [InlineData(WebSocketEvents.Talk, """{"bazarFinish":{"contractSuit":9}}""")]
    [InlineData(WebSocketEvents.DeclareAnnouncements, "{}")]
    public void The_game_goes_on_after_a_message_that_makes_no_sense(WebSocketEvents message, string body)
    {
        using var game = new TwoPlayers().AfterBazar();

        game.Player.PushToRoom(message, body);
        game.Player.Wait(2);
        game.Player.Play('p');
        game.Opponent.WaitForTurn();

        // Seven cards and the turned one make eight, and one has been played. A card added by the
        // senseless GetCards message would show up here as well.
        Assert.Equal(7, game.Player.Hand.Length);
    }
}
