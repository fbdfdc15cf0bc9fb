/*
 * Checks how cards get from the server's codes to their places on the table. The deck and fan
 * tests call those classes directly, the seat test pushs a message to one client, and the others
 * play through TwoPlayers, which runs both sides of a table. Those tests let the animations finish
 * with a wait and then compare client and server with AssertInStep, so a comparison made too early
 * would catch cards in flight.
 */
namespace Zelk.Client.Tests;

public sealed class DealTests
{
    /// <summary>
    /// The codes run a to z and then A to F as indexes 0 to 31, with eight cards to a suit. "u" is
    /// index 20, so suit 20 / 8 = 2 and rank 20 % 8 = 4, and the jacks e, m, u and C all have rank
    /// 4.
    /// </summary>
    [Fact]
    public void The_deck_knows_every_code_of_the_server_and_logs_any_other()
    {
        var (log, preferences) = (new RecordingLog(), new MemoryStore());
        preferences.SetInt(Lumbermill.SwitchKey, 1);
        var deck = DeckAsset.Load(Assets.ReadText("data/deck.json"), new Lumbermill(log, preferences));

        var cards = "abcdefghijklmnopqrstuvwxyzABCDEF".Select(code => deck.GetDataByCardCode($"{code}")).ToList();

        Assert.Equal(Enumerable.Range(0, 32).Select(index => deck.GetDataByCard(new Card(index / 8, index % 8))), cards);
        Assert.Equal(
            ["cards/hearts-jack", "cards/spades-jack", "cards/diamonds-jack", "cards/clubs-jack"],
            "emuC".Select(code => deck.GetDataByCardCode($"{code}")?.cardSprite?.Name));
        Assert.Equal(CardSuit.Diamonds, deck.GetDataBySuitNumber(2)?.suit);
        // The log must be empty before the bad lookup, so that the one line found afterwards
        // belongs to "G".
        Assert.Empty(log.Lines);
        Assert.Null(deck.GetDataByCardCode("G"));
        Assert.Contains("Invalid cardCode, cardCode G not found", Assert.Single(log.Lines));
    }

    /// <summary>
    /// The outer angle is the step times (count - 1) / 2. Eight own cards at 28.4375 mean a step of
    /// 8.125, and two cards at 11.25 mean 22.5, while the opponent's two stand only 5 apart.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 11.25f)]
    [InlineData(2, true, 2.5f)]
    [InlineData(3, false, 55f / 3)]
    [InlineData(3, true, 35f / 3)]
    [InlineData(8, false, 28.4375f)]
    public void A_fan_opens_evenly_to_both_sides(int count, bool isOpponent, float outerAngle)
    {
        var (fan, step) = (new Fan(Vector2.Zero, new Vector2(0, -100)), Fan.TwistStep(count, isOpponent));

        var (first, last) = (fan.PlaceOf(0, count, step), fan.PlaceOf(count - 1, count, step));

        Assert.Equal(outerAngle, first.Rotation, 3);
        Assert.Equal(-outerAngle, last.Rotation, 3);
        // The first card turns by a positive angle and lies to the left: at 11.25 degrees on a
        // radius of 100, x is about -19.5.
        Assert.Equal(-100 * MathF.Sin(float.DegreesToRadians(outerAngle)), first.Position.X, 2);
    }

    [Fact]
    public void The_first_deal_seats_both_and_lets_only_the_first_talker_bid()
    {
        using var game = new TwoPlayers();
        game.Player.Wait(1);

        game.Player.AssertInStep();
        game.Opponent.AssertInStep();
        Assert.Equal("d", game.Player.CardsIn("trump"));
        Assert.Equal(["JUNIOR"], game.Player.Texts("room"));
        Assert.False(game.Player.Sees<WaitingPlayersPanel>());
        Assert.False(game.Opponent.MayBid);
        Assert.Equal(game.Opponent.UserId, game.Player.Get<GamePlayService>()._opponentId);
    }

    /// <summary>
    /// Ten characters fit and eleven are cut to eight plus dots. The card sign takes two UTF-16
    /// units, the eighth and ninth here, so the cut falls before it and leaves seven letters
    /// instead of half a sign.
    /// </summary>
    [Theory]
    [InlineData("Alexandros", "ALEXANDROS")]
    [InlineData("Maximiliane", "MAXIMILI...")]
    [InlineData("Aramazd🂡ab", "ARAMAZD...")]
    public void A_seat_shows_a_name_in_capitals_and_cuts_a_long_one(string name, string shown)
    {
        using var app = TestApp.InLobby();
        app.Get<ScreenManager>().LobbyToGameTransition();

        UserInfo[] players = [new() { userId = 7, name = name, level = 12 }, new() { userId = app.UserId }];
        app.PushToUser(WebSocketEvents.PlayersInfo, new PlayersInfoBody { data = new() { usersInfo = [.. players] } });
        app.Wait(1);

        Assert.Equal([shown, "12"], app.Texts("opponent-seat"));
    }

    /// <summary>
    /// Diamonds lead as the contract suit, followed by clubs, hearts and spades, so red and black
    /// alternate. Within a suit the cards keep deck order: r, x, then A, F, then b, g, then i, p.
    /// </summary>
    [Fact]
    public void A_full_hand_is_sorted_with_the_contract_suit_first()
    {
        using var game = new TwoPlayers(own: "pgirFxAb");
        game.Player.Pass();
        game.Opponent.Pass();
        game.Player.Press("SelectSuitPanel/diamonds");
        game.Player.Wait(0.5f);
        // The opponent's screen must draw the cloud at the other hand, because the player named
        // the suit.
        Assert.True(game.Opponent.Sees("OpponentHandView/suit-cloud"));
        Assert.False(game.Opponent.Sees("PlayerHandView/suit-cloud"));

        game.Player.WaitForTurn();

        Assert.Equal("rxAFbgip", game.Player.Hand);
        Assert.Equal("", game.Player.CardsIn("trump"));
    }

    [Fact]
    public void A_taken_trump_card_stays_at_the_taker_edge_until_the_first_card_is_played()
    {
        using var game = new TwoPlayers();
        game.Player.Pass();
        game.Opponent.Take();
        game.Player.WaitForTurn();
        game.Player.Wait(1);

        var card = game.Player.Card('d');
        // The expected place is halfway across and 150 short of the canvas height, within one
        // unit.
        Assert.InRange(Vector2.Distance(new(Scene.CanvasSize.X / 2, Scene.CanvasSize.Y - 150), card.WorldPosition), 0, 1);
        Assert.Equal(1, card.Alpha);

        game.Player.Play();
        game.Player.Wait(1);
        Assert.Equal("", game.Player.CardsIn("trump"));
    }

    [Fact]
    public void Four_passes_empty_the_hands_and_deal_anew()
    {
        using var game = new TwoPlayers();
        foreach (var talker in new[] { game.Player, game.Opponent, game.Player, game.Opponent })
            talker.Pass();
        // Half a second falls between the clearing of the old hands and the arrival of the new
        // ones.
        game.Player.Wait(0.5f);
        Assert.Equal(("", 0), (game.Player.Hand, game.Player.OpponentBacks));

        // The first turn after the new deal is the opponent's, where the first deal began with the
        // player.
        game.Opponent.WaitForTurn();
        game.Opponent.Wait(1);

        game.Player.AssertInStep();
        game.Opponent.AssertInStep();
        Assert.Equal(game.Player.Table.TurnedCard, game.Player.CardsIn("trump"));
    }

    // After a round the table deals late, and the three cards fly for less than a second.
    [Theory]
    [InlineData(60)]
    [InlineData(7)]
    public void The_deals_of_a_later_round_reach_the_hand(int framesPerSecond)
    {
        using var game = new TwoPlayers().AfterBazar();
        game.FinishRound();
        // The slow frames begin only after the first round. At 7 frames a second one frame lasts
        // about 0.14 seconds, so a flight has only a handful of them in which to land.
        game.Player.World.FrameDuration = 1f / framesPerSecond;

        game.Opponent.Take();
        game.Opponent.WaitForTurn();
        game.Opponent.Wait(1);

        Assert.Equal(8, game.Player.Hand.Length);
        game.Player.AssertInStep();
        game.Opponent.AssertInStep();
        // Without a reconnect the eight cards must have come from the deals themselves and not
        // from a rebuilt table.
        Assert.Empty(game.Player.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void A_hand_that_is_dealt_too_many_cards_has_the_table_rebuilt()
    {
        using var game = new TwoPlayers().AfterBazar();

        // The message goes to the client alone, so the server's hand does not change and only a
        // rebuild can bring the two back in step.
        game.Player.PushToUser(WebSocketEvents.GetCards, new GetCardsBody { newCards = ["b", "c", "h"] });
        game.Player.Wait(2);

        Assert.Single(game.Player.Wire.Sent(WebSocketEvents.SayHelloReconnect));
        game.Player.AssertInStep();
    }
}
