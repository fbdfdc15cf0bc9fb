using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer.Tests;

public sealed class ScoringTests
{
    [Theory]
    [InlineData(66, 0, 25, 0, 5, 7, 2)] // a remainder of six rounds up, one of five does not
    [InlineData(43, 0, 43, 0, 4, 0, 9)] // a tie is not enough; the points are rounded together
    [InlineData(30, 20, 45, 0, 3, 5, 4)] // declarations can make the contract
    [InlineData(60, 20, 40, 50, 5, 0, 17)] // or break it, and go over with the rest
    [InlineData(90, 20, 0, 0, 8, 27, 0)] // capot
    [InlineData(70, 0, 0, 100, 8, 35, 0)] // a capot holds against any declaration, and takes it
    [InlineData(0, 20, 80, 0, 0, 0, 27)] // capot against the taker
    [InlineData(90, 0, 0, 0, 7, 9, 0)] // a trick without points still averts the capot
    public void A_round_is_scored_from_points_declarations_and_tricks(
        int takerCards, int takerDeclared, int otherCards, int otherDeclared, int takerTricks, int taker, int other)
    {
        Takings[] seats = [Took(otherCards, 8 - takerTricks, otherDeclared), Took(takerCards, takerTricks, takerDeclared)];

        var score = RoundScore.Of(seats, taker: 1);

        Assert.Equal([other, taker], score.Points);
        Assert.Equal(taker > 0 ? 1 : 0, score.Winner);
        Assert.Equal(takerTricks is 0 or 8, score.IsCapot);
    }

    [Theory]
    [InlineData(50, 30, null, WinGrade.Plain)]
    [InlineData(52, 52, null, WinGrade.Plain)] // nobody leads, so the game goes on
    [InlineData(51, 26, 0, WinGrade.Plain)]
    [InlineData(52, 53, 1, WinGrade.Plain)]
    [InlineData(25, 51, 1, WinGrade.Big)]
    [InlineData(51, 0, 0, WinGrade.Mega)]
    public void The_game_goes_to_whoever_leads_at_the_target(int first, int second, int? winner, WinGrade grade)
    {
        var sheet = new ScoreSheet(target: 51);

        sheet.Record(new RoundScore(Winner: 0, IsCapot: false, [first - 1, 0]));
        sheet.Record(new RoundScore(Winner: 1, IsCapot: false, [1, second]));

        Assert.Equal((winner, grade), (sheet.Winner, sheet.Grade));
    }

    private static Takings Took(int cardPoints, int tricks, int declared) =>
        new(cardPoints, tricks, [new Declaration("any", declared, [])]);
}
