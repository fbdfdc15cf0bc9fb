/*
 * Checks the talk before play, in which two seats in turn pass or take a trump suit, and what
 * taking does to the hands. Bazar is tested alone for its choices, and through Round for the
 * turned card.
 */
using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer.Tests;

public sealed class BazarTests
{
    /// <summary>
    /// The first two talks offer only the turned suit, the next two the other three suits, and a
    /// fourth pass ends the talk. TryPass changes the bazar, so it is asserted last.
    /// </summary>
    [Theory]
    [InlineData('h', 0, new[] { Suit.Hearts }, true)]
    [InlineData('h', 1, new[] { Suit.Hearts }, true)]
    [InlineData('h', 2, new[] { Suit.Spades, Suit.Diamonds, Suit.Clubs }, true)]
    [InlineData('h', 3, new[] { Suit.Spades, Suit.Diamonds, Suit.Clubs }, true)]
    [InlineData('h', 4, new Suit[0], false)]
    [InlineData('C', 0, new[] { Suit.Clubs }, true)]
    [InlineData('C', 1, new[] { Suit.Clubs }, false)] // a turned jack must be taken by the second player
    public void The_choices_follow_the_passes_made(char turned, int passes, Suit[] suits, bool mayPass)
    {
        var bazar = After(passes, turned);

        Assert.Equal(suits, bazar.ValidSuits);
        Assert.Equal(passes == 4, bazar.AllPassed);
        Assert.Equal(mayPass, bazar.TryPass(bazar.Turn));
    }

    /// <summary>
    /// Seat 1 talks first, so after 1 or 3 passes seat 0 takes, and after 2 seat 1. The taker still
    /// ends with eight cards, no card is in both hands, and the turn returns to seat 1.
    /// </summary>
    [Theory]
    [InlineData(1, Suit.Hearts, false, true)]
    [InlineData(2, Suit.Clubs, true, true)]
    [InlineData(3, Suit.Clubs, false, false)]
    public void The_taker_gets_the_turned_card_with_its_suit_or_by_asking(int passes, Suit suit, bool asks, bool gets)
    {
        var round = new Round(Deal.Stacked("", "", 'h', new Random(1)), firstTalker: 1);
        for (var talk = 0; talk < passes; talk++)
            round.Bazar.TryPass(round.Turn);
        var taker = round.Turn;

        Assert.True(round.Bazar.TryTake(taker, suit, asks));

        Assert.Equal(gets, round.Hand(taker).Contains(round.Turned));
        Assert.Equal([8, 8], Seat.Both.Select(seat => round.Hand(seat).Count));
        Assert.Equal(16, round.Hand(0).Union(round.Hand(1)).Count());
        Assert.Equal(1, round.Turn);
    }

    private static Bazar After(int passes, char turned)
    {
        var bazar = new Bazar(Card.Parse(turned), firstTalker: 0);
        for (var talk = 0; talk < passes; talk++)
            Assert.True(bazar.TryPass(talk % 2));
        return bazar;
    }
}
