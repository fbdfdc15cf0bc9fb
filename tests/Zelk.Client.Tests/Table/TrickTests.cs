/*
 * Plays tricks between two clients and compares their screens with the server's table. After
 * AfterBazar hearts are trumps, and the deal in TwoPlayers tells the suit and rank behind each
 * card letter, so a test can choose who wins a trick and who leads next. AssertInStep then
 * compares hands, playable cards and points with the server's. Tests of what is drawn call Pixels
 * before and after hiding a node and look at the pixels that differ. Others step into the traffic:
 * they drop a sent message, or restart a client between two messages.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Tests;

public sealed class TrickTests
{
    [Fact]
    public void Only_a_valid_card_can_be_played_and_the_trick_goes_to_its_winner()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Play('p');
        game.Opponent.WaitForTurn();
        game.Opponent.Wait(1);
        game.Opponent.AssertInStep();

        // A spade was led and the opponent holds spades, so e (J♥) is not allowed and must not
        // even reach the wire. m (J♠) follows suit.
        game.Opponent.Press(game.Opponent.Card('e'));
        Assert.Empty(game.Opponent.Wire.Sent(WebSocketEvents.Play));
        game.Opponent.Play('m');
        game.Player.Wait(0.7f);

        Assert.Equal("pm", game.Player.CardsIn("trick"));
        // A♠ beats J♠, and the 13 points of the two cards go to the player who led.
        Assert.Equal(["13", "0"], [.. game.Player.Texts("own-round"), .. game.Player.Texts("opponent-round")]);
        // Both screens mark the same winner, each from its own side: the card is own-card for the
        // player and opponent-card for the opponent.
        Assert.True(game.Player.Sees("own-card/small-p") && game.Player.Sees("own-card/winner"));
        Assert.True(game.Opponent.Sees("opponent-card/small-p") && game.Opponent.Sees("opponent-card/winner"));
        game.Player.Wait(2);
        Assert.False(game.Player.Sees("card-p") || game.Player.Sees("card-m"));
    }

    [Fact]
    public void A_card_played_without_answering_the_declaration_leaves_no_card_raised()
    {
        // Q♠ K♠ A♠ make a tierce, which is offered at the first lead: d lies before them in the hand.
        using var game = new TwoPlayers("pgfnFoA", "kmatyeqD").AfterBazar();
        game.Player.Wait(3);
        Assert.True(game.Player.Sees("declare"));

        game.Player.Play('d');
        game.Player.Wait(0.5f);

        Assert.False(game.Player.Sees("declare"));
        // Playing d skips the offer, which must go away and let the cards of the tierce return to
        // their normal size.
        Assert.All(game.Player.Visible<PlayerHandView>().Single().Items, card => Assert.Equal(Vector2.One, card.Scale));
    }

    [Fact]
    public void A_card_that_may_not_be_played_is_drawn_at_half_its_brightness()
    {
        using var game = new TwoPlayers().AfterBazar();
        // m (J♠) takes i (7♠), and the opponent then leads t (10♦). The player holds diamonds and
        // has to follow, which blocks g (K♥).
        game.Player.Play('i');
        game.Opponent.Play('m');
        game.Opponent.Play('t');
        game.Player.WaitForTurn();
        game.Player.Wait(1);
        var king = game.Player.Card('g');
        Assert.False(king.IsPlayable);

        var blocked = Pixels(game.Player);
        king.EnableCard();
        var playable = Pixels(game.Player);
        // Hiding the king's picture shows which pixels belong to it. Only those are compared,
        // because the unchanged rest of the table would pull the ratio towards 1. No time passes
        // between the drawings, so nothing else moves.
        king.Children.OfType<Image>().Last().Active = false;
        var withoutKing = Pixels(game.Player);
        var ofKing = Enumerable.Range(0, playable.Length).Where(index => playable[index] != withoutKing[index]).ToList();

        Assert.InRange(ofKing.Count, 2000, int.MaxValue);
        Assert.InRange(Brightness(blocked) / Brightness(playable), 0.45, 0.55);

        // Returning a double keeps the division above from being cut to a whole number. The sum
        // itself fits an int: 540 × 960 pixels of at most 765 each make 396,576,000.
        double Brightness(SKColor[] pixels) => ofKing.Sum(index => pixels[index].Red + pixels[index].Green + pixels[index].Blue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_turn_ring_shows_round_the_frame_of_every_player(bool isVip)
    {
        var player = TestApp.InLobby();
        // The account becomes VIP before the player is seated, so the table is built with that
        // status already in place.
        if (isVip)
            player.Backstage.With(server => server.Accounts[player.UserId].ExtendVip(server.Now, TimeSpan.FromDays(1)));
        // TwoPlayers disposes of the player handed to it, so the test does not do so itself.
        using var game = new TwoPlayers(player: player);
        game.Player.Wait(1);
        var ring = game.Player.FindAll("own-seat/timer").OfType<Image>().Single();
        Assert.InRange(ring.FillAmount, 0.8f, 1);

        // A good fill amount does not prove that the ring can be seen, as the frame might cover
        // it. Hiding the ring must therefore change at least 2000 pixels.
        var withRing = Pixels(game.Player);
        ring.Active = false;
        var withoutRing = Pixels(game.Player);

        Assert.InRange(Enumerable.Range(0, withRing.Length).Count(index => withRing[index] != withoutRing[index]), 2000, int.MaxValue);
    }

    [Fact]
    public void The_contract_badge_is_out_of_sight_once_the_round_is_over()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Wait(2);
        Assert.InRange(BadgePixels(), 1000, int.MaxValue);

        game.FinishRound();
        game.Opponent.WaitForTurn();
        // A popup over the badge would also give a count of 0, so the check waits until none is
        // open.
        game.Player.WaitUntil(() => game.Player.Popup is null);

        Assert.Equal(0, BadgePixels());

        // Counts the pixels that change when the badge is hidden, then turns it on again for the
        // next call. The badge may stay in the tree after the round, as long as it draws nothing.
        int BadgePixels()
        {
            var badge = game.Player.Visible<ScoreBoard>().Single().Descendants().Single(node => node.Name == "contract");
            var shown = Pixels(game.Player);
            badge.Active = false;
            var hidden = Pixels(game.Player);
            badge.Active = true;
            return Enumerable.Range(0, shown.Length).Count(index => shown[index] != hidden[index]);
        }
    }

    [Theory]
    [InlineData(false, -1200)]
    [InlineData(true, -1660)]
    public void The_bidding_and_emoji_sheets_wait_and_go_off_the_table(bool isEmoji, float outside)
    {
        using var game = new TwoPlayers();
        if (isEmoji)
            game.AfterBazar().Player.Press("GameplayScreen/emoji");
        Node sheet = isEmoji ? game.Player.WaitFor<EmojiPanel>() : game.Player.WaitFor<SelectSuitPanel>();
        // The sheet is put at its outside position directly, without waiting for it to slide
        // there. If any edge of it still reached onto the table, hiding it would change the
        // picture.
        sheet.AnchoredPosition = new Vector2(outside, 0);

        var withSheet = Pixels(game.Player);
        sheet.Active = false;
        Assert.Equal(withSheet, Pixels(game.Player));
    }

    /// <summary>
    /// Draws the stage as it stands, without moving the clock, so two calls differ only by what the
    /// test changed between them. The pixel limits in the tests, such as 2000, belong to this size
    /// of 540 × 960.
    /// </summary>
    private static SKColor[] Pixels(TestApp app)
    {
        using var bitmap = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(bitmap))
            app.Stage.Draw(canvas, new Viewport(bitmap.Width, bitmap.Height));
        return bitmap.Pixels;
    }

    [Fact]
    public void A_drag_plays_the_card_on_which_it_ends()
    {
        using var game = new TwoPlayers().AfterBazar();

        game.Player.Drag(game.Player.Card('g').WorldCenter, game.Player.Card('F').WorldCenter);
        game.Player.Wait(0.5f);

        Assert.Equal("F", Assert.Single(game.Player.Wire.Sent(WebSocketEvents.Play))["card"]?.GetValue<string>());
    }

    [Fact]
    public void A_played_card_takes_no_more_input()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Play('i');
        game.Player.Wait(1.5f);

        // The tap on i in the trick must send nothing, which the single Play message at the end
        // proves. k (9♠) beats i (7♠), so the opponent also leads q.
        game.Player.Tap(game.Player.Card('i').WorldCenter);
        game.Opponent.Play('k');
        game.Opponent.Play('q');
        game.Player.WaitForTurn();

        Assert.False(game.Player.CanPress("trick/card-i") || game.Player.CanPress("trick/card-q"));
        Assert.Single(game.Player.Wire.Sent(WebSocketEvents.Play));
    }

    [Fact]
    public void A_tap_on_the_own_card_in_the_trick_leaves_the_next_lead_playable()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Play('p');
        game.Opponent.Play('k');
        game.Player.WaitForTurn();
        // The wait is short, so that the finished trick is still on the table when its card is
        // pressed.
        game.Player.Wait(0.1f);

        game.Player.TryPress(game.Player.Card('p'));
        game.Player.Wait(2);

        game.Player.AssertInStep();
        Assert.NotEmpty(game.Player.PlayableCards);
    }

    [Fact]
    public void A_card_that_is_blocked_within_a_second_of_being_offered_becomes_playable_again()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Play('p');
        // Playing p at once blocks the cards that were offered a moment ago. After a second g must
        // be playable again, yet it takes no press, because the opponent has not answered and it
        // is not the player's turn.
        Assert.False(game.Player.Card('g').IsPlayable);

        game.Player.Wait(1);

        Assert.True(game.Player.Card('g').IsPlayable);
        Assert.False(game.Player.CanPress("card-g"));
    }

    [Fact]
    public void A_card_led_at_once_stays_when_the_finished_trick_flies_off()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Play('p');
        game.Opponent.Play('m');

        // p wins, so the player may lead x before the finished trick has left. Three cards lie
        // there for a moment, and only p and m may fly off.
        game.Player.Play('x');
        Assert.Equal("pmx", game.Player.CardsIn("trick"));
        game.Player.Wait(3);

        Assert.Equal(["x", "x"], [game.Player.CardsIn("trick"), game.Opponent.CardsIn("trick")]);
        Assert.False(game.Player.Sees("card-p") || game.Player.Sees("card-m"));
    }

    [Fact]
    public void A_turn_that_runs_out_warns_and_is_played_by_the_server()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.Player.Audio.Played.Clear();
        game.Player.Wait(10);
        // Half the ring is gone after 10 seconds, so a whole turn lasts about 20.
        Assert.Equal(0.5f, game.Player.Ring("own-seat"), 0.05f);
        Assert.Equal(0, game.Player.Ring("opponent-seat"));
        Assert.Contains("Timer", game.Player.Audio.Played);

        game.Opponent.WaitForTurn();

        game.Player.AssertInStep();
        game.Opponent.AssertInStep();
        Assert.Equal(game.Player.Table.LedCard, game.Player.CardsIn("trick"));
        Assert.Equal(0, game.Player.Ring("own-seat"));
    }

    [Fact]
    public void A_card_that_came_too_late_returns_to_the_hand_for_the_one_that_the_server_played()
    {
        using var game = new TwoPlayers().AfterBazar();
        // Returning null drops the message. The client shows g as played while the server hears
        // nothing and, when the time is up, plays a card of its own.
        game.Player.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.Play ? null : frame;
        game.Player.Play('g');

        game.Opponent.WaitForTurn();

        // The test means something only if the server chose another card than g. AssertInStep then
        // shows that g is back in the hand.
        Assert.NotEqual("g", game.Player.Table.LedCard);
        Assert.Equal(game.Player.Table.LedCard, game.Player.CardsIn("trick"));
        game.Player.AssertInStep();
    }

    [Theory]
    [InlineData('F', 'a', 1)] // a club is trumped
    [InlineData('g', 'e', 0)] // trumps follow trumps
    [InlineData('p', 'k', 0)]
    public void The_phone_vibrates_when_a_trick_is_trumped(char lead, char answer, int vibrations)
    {
        var vibrator = new CountingVibrator();
        // The app is built here rather than by InLobby, which has no way to pass in another
        // vibrator.
        var player = new TestApp(rebind: services => services.AddSingleton<IVibrator>(vibrator)).ToLobby();
        using var game = new TwoPlayers(player: player).AfterBazar();

        player.Play(lead);
        game.Opponent.Play(answer);
        player.Wait(0.5f);

        Assert.Equal(vibrations, vibrator.Count);
    }

    [Fact]
    public void A_first_talker_who_bids_before_the_clock_starts_passes_the_ring_on_for_good()
    {
        using var game = new TwoPlayers().AfterBazar();
        game.FinishRound();

        // The opponent talks first in the second round and passes at once. The ring must move to
        // the player and stay there: with 4 of about 20 seconds gone, some 0.8 of it is left.
        game.Opponent.Pass();
        game.Player.Wait(4);

        Assert.Equal(0, game.Player.Ring("opponent-seat"));
        Assert.InRange(game.Player.Ring("own-seat"), 0.7f, 0.85f);
    }

    [Fact]
    public void A_card_played_between_the_state_and_the_rebuilt_table_lands_on_it_once()
    {
        using var game = new TwoPlayers().AfterBazar();
        var (app, other) = (game.Player, game.Opponent);
        app.Play('i');
        other.WaitForTurn();
        // The watch is set before the restart, so the state message cannot slip by unnoticed.
        var stateCame = app.Wire.Watch(WebSocketEvents.ReconnectGameState);
        app.Restart();
        app.WaitUntil(stateCame);
        Assert.False(app.Sees<GameplayScreen>());

        // k falls after the state was sent but before there is a table to show it on. It must
        // neither be lost nor be laid down twice.
        other.Play('k');
        app.WaitUntil(() => app.Sees<GameplayScreen>());
        app.Wait(3);

        app.AssertInStep();
        // At most one SayHelloReconnect is allowed, so the client may not get in step by simply
        // asking for the state again.
        Assert.Empty(app.Wire.Sent(WebSocketEvents.SayHelloReconnect).Skip(1));
    }

    /// <summary>
    /// Counts the calls and ignores their length, since the test asks only how often the phone
    /// vibrates.
    /// </summary>
    private sealed class CountingVibrator : IVibrator
    {
        public int Count { get; private set; }

        public void Vibrate(long milliseconds) => Count++;

        public void Cancel()
        {
        }
    }
}
