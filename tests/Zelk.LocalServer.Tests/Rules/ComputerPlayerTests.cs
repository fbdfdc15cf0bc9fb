/*
 * Checks the computer's two decisions separately: which bid to make from a hand, and which card to
 * play from what its seat can see. Bids are compared with fixed answers, while card play is judged
 * by the points won over a thousand deals against random valid moves. The random source has a
 * fixed seed, so the deals can be repeated.
 */
using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer.Tests;

public sealed class ComputerPlayerTests
{
    [Theory]
    [InlineData("ecpqy", 'a', 0, Suit.Hearts)] // jack and nine of the turned suit
    [InlineData("ikqsy", 'a', 0, null)]
    [InlineData("mkpqy", 'a', 2, Suit.Spades)]
    [InlineData("ikqsy", 'e', 1, Suit.Hearts)] // forced
    public void It_takes_with_strong_trumps_and_passes_without(string hand, char turned, int passes, Suit? expected)
    {
        var bazar = new Bazar(Card.Parse(turned), firstTalker: 0);
        // Whoever is on turn passes, so two passes bring the talk back to seat 0 for its second
        // turn, where a suit other than the turned one can be named.
        for (var talk = 0; talk < passes; talk++)
            bazar.TryPass(bazar.Turn);

        Assert.Equal(expected, ComputerPlayer.ChooseBid([.. hand.Select(Card.Parse)], Card.Parse(turned), bazar)?.Suit);
    }

    [Fact]
    public void It_outscores_a_player_who_has_the_same_deals_and_bids_but_plays_at_random()
    {
        var random = new Random(7);
        var points = new int[2];
        for (var deal = 0; deal < 1000; deal++)
        {
            var cards = Deal.Shuffled(random);
            // Each deal is played twice, with the computer in either seat, so neither good cards
            // nor seat 0's contract favour one side.
            foreach (var computer in Seat.Both)
            {
                var play = new CardPlay(cards, new Contract(0, cards.Turned.Suit, WithTurnedCard: true), firstLeader: deal % 2);
                while (!play.IsOver)
                {
                    var card = play.Turn == computer
                        ? ComputerPlayer.ChooseCard(Sight.Of(play))
                        : play.ValidCards[random.Next(play.ValidCards.Count)];
                    Assert.True(play.TryPlay(play.Turn, card));
                }

                points[0] += play.TakingsOf(computer).CardPoints;
                points[1] += play.TakingsOf(Seat.Opposite(computer)).CardPoints;
            }
        }

        Assert.True(points[0] > points[1] * 1.1, $"{points[0]} against {points[1]}");
    }
}
