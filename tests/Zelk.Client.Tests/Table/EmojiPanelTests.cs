/*
 * Covers the emoji and status panel: its picture data, sending a choice, turning between its two
 * pages, and giving the cards back when it closes. Apart from the data test, the tests start from
 * WithPanelOpen, which leaves the player on turn with playable cards under the open panel. Waits
 * of a second follow presses and swipes, because the panel ignores a second turn that comes too
 * soon.
 */
namespace Zelk.Client.Tests.Table;

public sealed class EmojiPanelTests
{
    [Fact]
    public void Every_emoji_is_found_by_its_place_in_the_panel_and_plays_several_pictures()
    {
        using var app = TestApp.InLobby();
        var asset = app.Get<EmojiAsset>();
        var player = app.Scene.Root.Add(new AnimatedEmoji(100));

        Assert.Equal(Enumerable.Range(0, 22), asset.All.Select(emoji => emoji.Id));
        Assert.All(asset.All, emoji =>
        {
            Assert.All(emoji.Animation.Frames.Append(emoji.Sprite), picture => Assert.True(Assets.HasPicture(picture.Name)));
            player.Play(emoji);
            var shown = new HashSet<Sprite?>();
            // Add is true only for a picture not seen before, so the wait ends in the frame that
            // brings the third different one, and fails if an animation stands still.
            app.WaitUntil(() => shown.Add(player.Find<Image>()?.Sprite) && shown.Count == 3, seconds: 2);
        });
        Assert.Null(asset.GetEmojiById(22));
        Assert.Contains("Id:22 not found, check id !!!", app.Log);
    }

    [Fact]
    public void An_emoji_is_sent_and_closes_the_panel_so_that_it_can_be_opened_again()
    {
        using var app = WithPanelOpen();

        app.Press("emoji-3");
        app.Wait(1);

        var sent = Assert.Single(app.Wire.Sent(WebSocketEvents.TakeEmoji));
        Assert.Equal((3, app.UserId), ((int?)sent["emojiId"], (int?)sent["userId"]));
        Assert.Contains("Emoji", app.Audio.Played);
        Assert.False(app.Sees<EmojiPanel>());
        // Opening it again proves that closing left the emoji button usable.
        app.Press("GameplayScreen/emoji");
        app.WaitFor<EmojiPanel>();
    }

    [Fact]
    public void A_further_status_list_adds_its_buttons_to_the_first_and_the_choice_is_sent_and_reported()
    {
        using var app = WithPanelOpen();
        app.Press("chat-tab");
        var first = app.Texts("EmojiPanel");
        // The first list must already hold texts, or the later comparison could not show that the
        // new status was added and not put in place of the others.
        Assert.True(first.Count > 1);

        app.Get<GamePlayService>().SetStatusData([new GetStatusListResponseBody { _id = "late", text = "Better late" }]);
        app.Wait(1);
        Assert.Equal([.. first, "Better late"], app.Texts("EmojiPanel"));
        app.Press(app.FindAll("EmojiPanel/status").Last());
        app.Wait(1);

        Assert.Equal("late", (string?)Assert.Single(app.Wire.Sent(WebSocketEvents.SendStatus))["statusId"]);
        // The choice leaves twice, as a socket message to the table and as a StatusSend request,
        // and both must name the same id.
        Assert.Contains("\"late\"", Assert.Single(app.Wire.RequestsOf(RequestType.StatusSend)).Body, StringComparison.Ordinal);
        Assert.False(app.Sees<EmojiPanel>());
    }

    /// <summary>
    /// Swipes start at (1000, 500). Going 600 left turns the page with a height change of 0 or 250,
    /// but 300 left with a change of 300 does not. A swipe to the right fails, and so does a long
    /// one that ends at y 965.
    /// </summary>
    [Theory]
    [InlineData(400, 500, true)]
    [InlineData(400, 250, true)]
    [InlineData(700, 200, false)]
    [InlineData(1350, 500, false)]
    [InlineData(100, 965, false)]
    public void Only_a_level_swipe_to_the_left_low_on_the_screen_shows_the_statuses(float x, float y, bool turns)
    {
        using var app = WithPanelOpen();

        app.Drag(new Vector2(1000, 500), new Vector2(x, y));
        app.Wait(1);

        Assert.Equal(turns, app.CanPress("EmojiPanel/status"));
        Assert.Equal(!turns, app.CanPress("emoji-0"));
    }

    [Fact]
    public void A_second_turn_within_the_pause_is_ignored()
    {
        using var app = WithPanelOpen();

        app.Press("chat-tab");
        // This press comes at once after the other, so the status page must remain.
        app.Press("emoji-tab");
        app.Wait(1);
        Assert.True(app.CanPress("EmojiPanel/status"));

        app.Drag(new Vector2(200, 500), new Vector2(600, 500));
        app.Wait(1);
        Assert.True(app.CanPress("emoji-0"));
        // The swipe back runs across the status page and must not count as choosing a status.
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SendStatus));
    }

    [Fact]
    public void The_cards_can_be_played_after_someone_else_has_closed_the_panel()
    {
        using var app = WithPanelOpen();

        app.Get<PanelsManager>().HidePanel<EmojiPanel>();
        app.Wait(1);

        Assert.True(app.CanPress(app.PlayableCards[0]));
    }

    [Fact]
    public void A_panel_closed_by_someone_else_during_the_next_bazar_leaves_the_cards_playable_after_it()
    {
        using var app = WithPanelOpen();
        // The codes are noted while the cards are playable, because the "talk" message that
        // follows ends that, and the same codes are needed to open play again.
        var valid = app.PlayableCards.Select(card => card.CardData!.cardCode).ToList();
        app.Receive(WebSocketEvents.ValidCards, new ValidCardsBody { mode = "talk" });
        app.Wait(0.5f);
        // The panel goes away while bidding is on, when the cards are locked for another reason,
        // and play must still open later.
        app.Get<PanelsManager>().HidePanel<EmojiPanel>();
        app.Wait(1);

        app.Receive(WebSocketEvents.ValidCards, new ValidCardsBody { mode = "play", cards = valid });
        app.Wait(1);

        Assert.True(app.CanPress(app.PlayableCards[0]));
    }

    private static TestApp WithPanelOpen()
    {
        var app = TestApp.InLobby();
        app.ToTable();
        // Taking the contract ends the bidding, and waiting for the turn makes cards playable,
        // which the tests on closing rely on. The caller disposes the returned app.
        app.Take();
        app.WaitForTurn();
        app.Press("GameplayScreen/emoji");
        app.Wait(1);
        return app;
    }
}
