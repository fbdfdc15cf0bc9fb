/*
 * Checks the popup that sums up a round, and the rounding of its points. Most tests go through
 * Showing, which takes a sample result, lets the test change it and shows it in a lobby app. They
 * then read texts, marks, sounds and log lines from that app. The side named "me" is the player's,
 * "you" is the opponent's.
 */
namespace Zelk.Client.Tests.Table;

public sealed class RoundResultTests
{
    /// <summary>
    /// A last digit of 5 still rounds down and 6 rounds up: 85 gives 8, 86 gives 9. In whole
    /// numbers (points + 4) / 10 gives these same results.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(85, 8)]
    [InlineData(86, 9)]
    [InlineData(99, 10)]
    [InlineData(162, 16)]
    public void Points_are_rounded_up_from_six(int points, int tens) =>
        Assert.Equal(tens, RoundSideView.GetScoreTextInBrackets(points));

    /// <summary>
    /// The wreath goes to the taker if the contract was made and to the other side if not: taken by
    /// me and failed gives "you".
    /// </summary>
    [Theory]
    [InlineData("YOU WON", true, true, "YOU WON THE ROUND", "me")]
    [InlineData("YOU LOSE", true, false, "YOU LOST THE ROUND", "you")]
    [InlineData("THEY WON", false, true, "ANN WON THE ROUND", "you")]
    [InlineData("THEY LOSE", false, false, "ANN LOST THE ROUND", "me")]
    public void The_title_the_trump_and_the_wreath_follow_the_contract(
        string outcome, bool iTook, bool isMade, string title, string winner)
    {
        // The winnerUserId stays the player's own id in the four rows, so a wreath on "you" shows
        // that the contract decides and not that id.
        using var app = Showing(round =>
        {
            round.message = new() { [round.winnerUserId] = new Message { @case = outcome } };
            (round.contractUserId, round.contractStatus) = (iTook ? round.winnerUserId : SampleResults.OpponentId, isMade);
        });

        Assert.Contains(title, app.Texts("RoundWonInfoPopup"));
        Assert.Equal(["86(9)", "45(4)"], app.Texts("RoundWonInfoPopup/points"));
        Assert.Equal(["13", "4"], app.Texts("RoundWonInfoPopup/score"));
        Assert.Equal(winner, SideOf(app, "win"));
        Assert.Equal(iTook ? "me" : "you", SideOf(app, "trump"));
        Assert.False(app.Sees("capot"));
    }

    [Fact]
    public void What_the_popup_has_no_place_for_is_left_out()
    {
        // Three places for four entries: "tierce" is cut off, and "five" uses up a place without a
        // text, so two texts remain.
        string[] types = ["quarte", "five", "zelk", "tierce"];
        using var app = Showing(round =>
        {
            round.contractSuit = 9;
            round.extraScore =
                new() { [SampleResults.OpponentId] = [.. types.Select(type => new ExtraScoreItem { type = type })] };
            (round.message, round.collectedScore, round.roundScore) = (null, null, null);
        });

        Assert.Equal(["Quarte +50", "Zelk +20"], app.Texts("you/declarations"));
        Assert.Empty(app.Texts("me/declarations"));
        Assert.False(app.Sees("RoundWonInfoPopup/trump"));
        Assert.Contains("The round result has room for 3 of its 4 extra scores.", app.Log);
        Assert.Contains("There is no suit with the number 9.", app.Log);
        // With the message gone the losing sound plays, although winnerUserId still names the
        // player.
        Assert.Contains("RoundLose", app.Audio.Played);
    }

    [Theory]
    [InlineData(true, "CapotOpponent", 2360)]
    [InlineData(false, "CapotMe", 200)]
    public void A_capot_is_stamped_on_the_loser_before_the_round_sound_plays(bool iWon, string sound, float stampY)
    {
        using var app =
            Showing(round => (round.isCapot, round.winnerUserId) = (true, iWon ? round.winnerUserId : SampleResults.OpponentId));
        Assert.Contains(sound, app.Audio.Played);
        // The 0.6 seconds waited in Showing are enough for the capot sound but not for the round's
        // own, which follows within the next 1.5.
        Assert.DoesNotContain("RoundWin", app.Audio.Played);

        app.Wait(1.5f);

        Assert.Contains("RoundWin", app.Audio.Played);
        Assert.Equal(new Vector2(720, stampY), app.FindAll("capot").Single().WorldPosition);
    }

    [Fact]
    public void Without_a_result_the_popup_closes_itself_and_no_other()
    {
        using var app = TestApp.InLobby();
        app.ShowPopup<ServerDoesntWorkPopup>();

        // Opened without the result it needs, the popup must go away by itself and leave the
        // notice that was already up.
        app.Get<PopupsManager>().ShowPopup<RoundWonInfoPopup>();
        app.Wait(1);
        Assert.IsType<ServerDoesntWorkPopup>(app.Popup);
        app.Press("notice-ok");
        app.Wait(1);

        Assert.Null(app.Popup);
        Assert.True(app.CanPress("UpperPanel/menu"));
    }

    /// <summary>
    /// Single makes the test fail if the mark is missing or shown on both sides; a mark outside a
    /// side gives null.
    /// </summary>
    private static string? SideOf(TestApp app, string mark) =>
        app.FindAll($"RoundWonInfoPopup/{mark}").Single().Closest<RoundSideView>()?.Name;

    /// <summary>
    /// The change must come before the popup is shown, which reads the result then. The caller
    /// disposes the app.
    /// </summary>
    private static TestApp Showing(Action<RoundEndBody> change)
    {
        var app = TestApp.InLobby();
        var round = SampleResults.Round(app.UserId);
        change(round);
        app.ShowRoundResult(round);
        app.Wait(0.6f);
        return app;
    }
}
