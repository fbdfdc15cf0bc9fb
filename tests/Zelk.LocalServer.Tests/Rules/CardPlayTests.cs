using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer.Tests;

// Hearts are trumps throughout. From the seven to the ace: hearts a-h, spades i-p, diamonds q-x, clubs y z A-F.
public sealed class CardPlayTests
{
    [Theory]
    [InlineData("abfgdhce", new[] { 0, 0, 3, 4, 10, 11, 14, 20 })]
    [InlineData("ijkmnolp", new[] { 0, 0, 0, 2, 3, 4, 10, 11 })]
    [InlineData("yzACDEBF", new[] { 0, 0, 0, 2, 3, 4, 10, 11 })]
    public void Cards_rank_and_count_by_whether_they_are_trumps(string weakestFirst, int[] points)
    {
        var cards = Cards(weakestFirst);

        Assert.Equal(points, cards.Select(card => card.Points(Suit.Hearts)));
        Assert.All(cards.Zip(cards.Skip(1)), pair =>
            Assert.True(pair.Second.Beats(pair.First, Suit.Hearts) && !pair.First.Beats(pair.Second, Suit.Hearts)));
    }

    [Theory]
    [InlineData("o", "ipaq", "ip")] // follow suit, high or low
    [InlineData("o", "aeq", "ae")] // failing that, trump
    [InlineData("o", "qy", "qy")] // failing that, anything
    [InlineData("h", "acdeq", "ce")] // on a trump lead, go higher
    [InlineData("e", "acq", "ac")] // or at least follow
    [InlineData("e", "qy", "qy")]
    public void Only_the_cards_that_the_rules_demand_answer_a_lead(string led, string hand, string valid)
    {
        var play = Start(led, hand);
        PlayAll(play, led);

        Assert.Equal(Cards(valid), play.ValidCards);
        Assert.All(Cards(hand).Except(Cards(valid)), card => Assert.False(play.TryPlay(1, card)));
    }

    [Fact]
    public void A_trick_goes_to_the_higher_card_or_a_trump_and_the_last_brings_ten_more()
    {
        var play = Start("olyq", "pxaF");

        PlayAll(play, "op"); // the ace takes the king
        PlayAll(play, "xq");
        PlayAll(play, "Fy");
        PlayAll(play, "al"); // a ten of another suit does not beat the seven of trumps

        Assert.True(play.IsOver);
        Assert.Equal((0, 0), (play.TakingsOf(0).Tricks, play.TakingsOf(0).CardPoints));
        Assert.Equal((4, 15 + 11 + 11 + 10 + 10), (play.TakingsOf(1).Tricks, play.TakingsOf(1).CardPoints));
    }

    [Theory]
    [InlineData("ijlmpqs", "")]
    [InlineData("opq", "")] // a run does not go on into the next suit
    [InlineData("mklx", "tierce klm")]
    [InlineData("ijklm", "quarte ijklm")]
    [InlineData("ijkmnopq", "tierce ijk, quarte mnop")]
    public void Sequences_are_unbroken_runs_in_one_suit(string hand, string expected)
    {
        var found = Declaration.SequencesIn(Cards(hand)).Select(sequence => $"{sequence.Name} {string.Concat(sequence.Cards)}");

        Assert.Equal(expected, string.Join(", ", found));
    }

    [Theory]
    [InlineData("nopy", "qrst", true, 0, 50)] // the longer one
    [InlineData("ijkyzA", "rst", true, 0, 20)] // the higher one, however many the other has
    [InlineData("ijk", "abc", true, 0, 20)] // trumps
    [InlineData("ijk", "qrs", true, 20, 0)] // the leader
    [InlineData("ijkyzA", "qrst", false, 40, 0)] // what is not declared does not compete
    [InlineData("fgy", "qrs", true, 20, 20)] // zelk counts by itself
    public void Only_the_best_declarer_counts_sequences(string first, string second, bool secondDeclares, int ours, int theirs)
    {
        var play = Start(first, second);
        play.TryDeclare(0);
        PlayAll(play, first[..1]);
        if (secondDeclares)
            Assert.True(play.TryDeclare(1));

        Assert.Equal((ours, theirs), (play.TakingsOf(0).DeclaredPoints, play.TakingsOf(1).DeclaredPoints));
    }

    [Fact]
    public void A_sequence_cannot_be_declared_after_the_first_card()
    {
        var play = Start("xijk", "qrBF");
        PlayAll(play, "xq");

        Assert.False(play.TryDeclare(0));
    }

    [Theory]
    [InlineData("gf", "qr", "gqfr", new[] { "zelk", null, "rezelk", null })]
    [InlineData("gx", "fr", "gfxr", new string?[] { null, null, null, null })]
    [InlineData("on", "qr", "oqnr", new string?[] { null, null, null, null })]
    public void Zelk_needs_king_and_queen_of_trumps_in_one_hand(string first, string second, string played, string?[] words)
    {
        var play = Start(first, second);
        PlayAll(play, played);

        Assert.Equal(words, play.Played.Select(play.ZelkWordFor));
    }

    private static CardPlay Start(string first, string second) =>
        new(new Deal(Cards(first), Cards(second), default), new Contract(0, Suit.Hearts, WithTurnedCard: false), firstLeader: 0);

    private static void PlayAll(CardPlay play, string codes) =>
        Cards(codes).ForEach(card => Assert.True(play.TryPlay(play.Turn, card)));

    private static List<Card> Cards(string codes) => [.. codes.Select(Card.Parse)];
}
