/*
 * Plays the lucky card game through the client's own buttons and compares what the player sees
 * with what the server's account holds. Each test builds its own TestApp, opens the cards from the
 * store or the lobby, picks some and claims the reward popup. Two requests frame a game:
 * MagicCardsData brings the prizes and MagicCardsOpened reports the turned cards, and the tests
 * fail, hold or delay one of them to reach the awkward moments. Expected gains come from the
 * prizes the server keeps for the account, so PrizesOf is read after the cards have been opened.
 */
using Zelk.Client.Tests.Events;

namespace Zelk.Client.Tests;

public sealed class LuckyCardTests
{
    /// <summary>
    /// These have to be constants because they are spliced into attribute arguments, which C#
    /// accepts only as compile-time values.
    /// </summary>
    private const string Gold = """{"type": "gold", "value": 100}""";
    private const string Tickets = """{"type": "ticket", "value": 2}""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_pays_what_the_cards_showed_once(bool inStore)
    {
        using var app = OpenLuckyCards(inStore);
        var before = app.ServerBalance;

        app.PickLuckyCards(5);
        app.Wait(1);
        Assert.Empty(app.Texts("UpperPanel"));
        var prizes = PrizesOf(app);
        // A prize carries a gold and a ticket number, and the zero one is not printed on a card,
        // so zeros are dropped. Both sides are sorted because only the values matter: prizes of
        // 100 gold and 2 tickets give 2, 100 on either side.
        Assert.Equal(
            prizes.SelectMany(prize => new[] { prize.Gold, prize.Tickets }).Where(value => value > 0).Order(),
            app.Texts("LuckyCardItem").Select(int.Parse).Order());
        app.Press("claim-reward-claim");

        app.AssertGain(before, prizes.Sum(prize => prize.Gold), prizes.Sum(prize => prize.Tickets));
        Assert.Single(app.Wire.RequestsOf(RequestType.MagicCardsOpened));
        // After the claim the cards are gone and neither entry can be pressed, so the game cannot
        // be started a second time from the other place.
        Assert.False(app.Sees<LuckyCardView>() || app.CanPress("magicCards/buy") || app.CanPress("LobbyScreen/lucky-cards"));
    }

    /// <summary>
    /// The outer list holds one group per turned card, and only as many groups count as cards are
    /// picked. The first row adds 100 and 100 gold beside 2 tickets; the second passes over an
    /// empty group and gives 2 + 2 = 4 tickets; the third has four groups but three picks, so it
    /// shows 300 and leaves the tickets out. An unknown kind or an empty list still ends in a
    /// popup, showing 0.
    /// </summary>
    [Theory]
    [InlineData($"[[{Gold}, {Tickets}], [{Gold}]]", 2, "200|2")]
    [InlineData($"[[{Tickets}], [], [{Tickets}]]", 3, "4")]
    [InlineData($"[[{Gold}], [{Gold}], [{Gold}], [{Tickets}]]", 3, "300")]
    [InlineData("""[[{"type": "xp", "value": 5}]]""", 1, "0")]
    [InlineData("[]", 1, "0")]
    public void Any_prize_list_ends_with_its_total_and_the_next_game_starts_clean(string prizes, int picks, string totals)
    {
        using var app = TestApp.InStore();
        app.Wire.Answer(RequestType.MagicCardsData, prizes);
        app.Wire.Answer(RequestType.MagicCardsOpened, "{}");

        for (var game = 0; game < 2; game++)
        {
            app.Press("magicCards/buy");
            app.PickLuckyCards(picks);
            app.Wait(2.3f);
            // The report of the running game has not gone out yet at this moment, so the count
            // equals the number of games finished before: 0 in the first round, 1 in the second.
            Assert.Equal(game, app.Wire.RequestsOf(RequestType.MagicCardsOpened).Count);
            Assert.Equal(9, app.Visible<LuckyCardItem>().Count());

            app.WaitFor<ClaimRewardPopup>();
            // Keeps the amounts and drops captions. An empty text would pass the filter too, since
            // All is true for no characters, and would then break the comparison.
            Assert.Equal(totals.Split('|'), app.Texts("ClaimRewardPopup").Where(text => text.All(char.IsDigit)));
            app.Press("claim-reward-claim");
        }
    }

    [Theory]
    [InlineData(RequestType.MagicCardsData)]
    [InlineData(RequestType.MagicCardsOpened)]
    public void A_request_that_fails_closes_the_cards_and_gives_the_currency_bar_back(RequestType request)
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;
        app.Wire.Fail(request);

        app.Press("magicCards/buy");
        // The report is sent only after cards have been turned, so this case needs picks before
        // its failure can happen; the other fails while the prizes are being fetched.
        if (request == RequestType.MagicCardsOpened)
            app.PickLuckyCards(3);
        app.Wait(4);

        Assert.False(app.Sees<LuckyCardView>());
        Assert.True(app.CanPress("store-home"));
        app.AssertGain(before, gold: 0);
    }

    [Theory]
    [InlineData(RequestType.MagicCardsData)]
    [InlineData(RequestType.MagicCardsOpened)]
    public void A_slow_answer_is_waited_for_and_its_prize_is_shown(RequestType request)
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;
        // The recorded request path has no surrounding slash or question mark, so they are trimmed
        // before the comparison below.
        var path = request.Path().Trim('/', '?');
        app.Wire.Delay = asked => asked.Path == path ? TimeSpan.FromSeconds(30) : TimeSpan.Zero;

        app.Press("magicCards/buy");
        app.PickLuckyCards(3);
        // The server has already settled the prizes although its answer is still under way, so
        // they can be read here and compared with the gain later.
        var prizes = PrizesOf(app);
        app.Wait(25);
        Assert.True(app.Sees<LuckyCardView>());
        Assert.False(app.Sees<ClaimRewardPopup>());

        // 25 + 6 = 31 seconds, just past the delay of 30. When the prizes were the slow part, the
        // earlier picks turned nothing and must be repeated; when the report was slow, the
        // repeated picks must not change the gain.
        app.Wait(6);
        app.PickLuckyCards(3);
        app.WaitFor<ClaimRewardPopup>();
        app.Press("claim-reward-claim");

        app.AssertGain(before, prizes.Sum(prize => prize.Gold), prizes.Sum(prize => prize.Tickets));
    }

    [Fact]
    public void Cards_left_for_a_table_give_the_currency_bar_back_only_when_the_player_returns()
    {
        using var app = TestApp.InLobby();
        app.Wire.Hold(RequestType.MagicCardsOpened);
        app.Press("LobbyScreen/lucky-cards");
        app.PickLuckyCards(3);
        app.Wait(3);

        app.Get<ScreenManager>().LobbyToGameTransition();
        app.Wire.Release(RequestType.MagicCardsOpened);
        app.WaitFor<ClaimRewardPopup>();
        // The popup may appear over the table, but the currency bar has to stay away until the
        // player is back in the lobby.
        Assert.Empty(app.Texts("UpperPanel"));

        app.Press("claim-reward-claim");
        app.Get<ScreenManager>().GameToLobbyTransition();
        app.Wait(2);
        app.AssertCountersMatchServer();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_turned_just_before_a_game_takes_them_away_are_still_reported_and_paid(bool inStore)
    {
        using var app = OpenLuckyCards(inStore);
        var before = app.ServerBalance;
        app.PickLuckyCards(3);
        var prizes = PrizesOf(app);

        // One second is short enough that the turned cards are still unreported when the
        // transition takes the view away, so leaving itself has to bring the single report about.
        app.Wait(1);
        app.Get<ScreenManager>().LobbyToGameTransition();
        app.Wait(2);
        Assert.False(app.Sees<LuckyCardView>());
        Assert.Single(app.Wire.RequestsOf(RequestType.MagicCardsOpened));
        app.WaitFor<ClaimRewardPopup>();
        Assert.Empty(app.Texts("UpperPanel"));

        app.Press("claim-reward-claim");
        app.Get<ScreenManager>().GameToLobbyTransition();
        app.AssertGain(before, prizes.Sum(prize => prize.Gold), prizes.Sum(prize => prize.Tickets));
    }

    [Fact]
    public void A_card_pressed_while_it_flies_in_goes_back_to_its_slot()
    {
        using var app = TestApp.InStore();
        app.Press("magicCards/buy");
        // Waits only until a card is visible, not until it has landed, so that the press hits it
        // in flight.
        app.WaitUntil(() => app.Visible<LuckyCardItem>().Any());
        var card = app.Visible<LuckyCardItem>().First();
        var slot = new Vector2(-392, 516);

        app.Press(card);
        // Guards the premise: a card already in its slot would make the final position check prove
        // nothing.
        Assert.NotEqual(slot, card.AnchoredPosition);
        app.Wait(4);

        Assert.NotEmpty(app.Texts("LuckyCardItem"));
        Assert.Equal((slot, Vector2.One), (card.AnchoredPosition, card.Scale));
    }

    [Fact]
    public void An_entry_of_the_lucky_kind_starts_a_game_too()
    {
        using var app = TestApp.InStore();
        app.PlaceEntries(new StoreItems { type = (int)StoreItem.StoreItemType.Lucky });

        app.Press("StoreScreen/buy");
        app.PickLuckyCards(3);

        app.WaitFor<ClaimRewardPopup>();
        Assert.Single(app.Log, line => line.Contains("event magic_card"));
    }

    [Fact]
    public void Pressing_every_card_before_the_prizes_come_turns_none_and_the_game_can_still_be_finished()
    {
        using var app = TestApp.InStore();
        app.Wire.Hold(RequestType.MagicCardsData);

        app.Press("magicCards/buy");
        app.PickLuckyCards(9);
        app.Wire.Release(RequestType.MagicCardsData);
        app.Wait(1);
        Assert.Empty(app.Texts("LuckyCardItem"));

        app.PickLuckyCards(3);
        app.WaitFor<ClaimRewardPopup>();
    }

    /// <summary>Opens the cards from the store's entry or from the lobby's tile.</summary>
    private static TestApp OpenLuckyCards(bool inStore)
    {
        var app = inStore ? TestApp.InStore() : TestApp.InLobby();
        app.Press(inStore ? "magicCards/buy" : "LobbyScreen/lucky-cards");
        return app;
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler. A missing list would surface as a failure at
    /// its first use, so a game must have been opened before this is called.
    /// </summary>
    private static List<Zelk.LocalServer.Prize> PrizesOf(TestApp app) =>
        app.Backstage.With(server => server.Accounts[app.UserId].Store.LuckyPrizes)!;
}
