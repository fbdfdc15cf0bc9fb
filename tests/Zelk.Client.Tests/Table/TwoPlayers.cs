namespace Zelk.Client.Tests;

/// <summary>Two real clients at one table, with a known first deal. The player talks and leads first.</summary>
public sealed class TwoPlayers : IDisposable
{
    // A♠ K♥ 7♠ 8♦ A♣, then A♦ 9♣ and, once it is taken, the turned 10♥.
    public const string OwnCards = "pgirFxA";

    // 9♠ J♠ 7♥ 10♦ Q♦, then J♥ 7♦ Q♠: no clubs, so those are trumped.
    public const string OpponentCards = "kmatveqn";

    public TwoPlayers(string own = OwnCards, string opponent = OpponentCards, TestApp? player = null)
    {
        Player = player ?? TestApp.InLobby();
        Opponent = TestApp.InLobby(Player.World);
        Player.Backstage.StackDeck(Player.UserId, own, opponent, turned: 'd');
        Player.Backstage.SeatTogether(Player.UserId, Opponent.UserId);
        Player.WaitForTurn();
    }

    public TestApp Player { get; }

    public TestApp Opponent { get; }

    /// <summary>The player takes hearts, and the table comes to rest before the first lead.</summary>
    public TwoPlayers AfterBazar()
    {
        Player.Take();
        Player.WaitForTurn();
        return this;
    }

    /// <summary>Both play their first valid card until the round's last one is down.</summary>
    public void FinishRound()
    {
        var deal = Player.Table.DealNumber;
        while (Player.IsPlaying && Player.Table.DealNumber == deal)
        {
            var (next, state) = (Player.Table.IsMyTurn ? Player : Opponent, Player.Table.State);
            next.Play();
            Player.WaitUntil(() => !Player.IsPlaying || Player.Table.State != state);
        }
    }

    public void Dispose() => Player.Dispose();
}

/// <summary>What a player sees on the table.</summary>
public static class TableSight
{
    extension(TestApp app)
    {
        public string Hand => Codes(app.Visible<PlayerHandView>().SelectMany(hand => hand.Items));

        public int OpponentBacks => app.Visible<OpponentHandView>().Sum(hand => hand.Items.Count);

        public string CardsIn(string path) => Codes(app.FindAll(path).SelectMany(node => node.Descendants()).OfType<CardItem>());

        public CardItem Card(char code) => app.FindAll($"card-{code}").OfType<CardItem>().Single();

        /// <summary>The share of a seat's turn that is left.</summary>
        public float Ring(string seat) => app.FindAll($"{seat}/timer").OfType<Image>().Single().FillAmount;

        /// <summary>The hands, the playable cards and the game's points are those of the server.</summary>
        public void AssertInStep()
        {
            var table = app.Table;
            Assert.Equal(string.Concat(table.Hand).Order(), app.Hand.Order());
            Assert.Equal(string.Concat(table.ValidCards).Order(), Codes(app.PlayableCards).Order());
            Assert.Equal(table.OpponentHand.Count, app.OpponentBacks);
            Assert.Equal([$"{table.Score.Own}"], app.Texts("own-game"));
            Assert.Equal([$"{table.Score.Opponent}"], app.Texts("opponent-game"));
        }
    }

    private static string Codes(IEnumerable<CardItem> cards) => string.Concat(cards.Select(card => card.CardData?.cardCode));
}
