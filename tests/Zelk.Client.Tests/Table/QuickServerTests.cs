/*
 * Feeds a client raw server frames with hardly a pause, so that later messages arrive while the
 * table still animates earlier ones. The constructor brings the shared app to a table with both
 * users seated. The tests then push a batch through Push, let time run, and check what the table
 * settles on. The second test builds its own app, because there even the seating frame must be
 * part of the batch.
 */
namespace Zelk.Client.Tests;

/// <summary>A server need not wait for the table's animations.</summary>
public sealed class QuickServerTests : IDisposable
{
    private const int Rival = 900;

    private readonly TestApp _app = TestApp.InLobby();

    public QuickServerTests()
    {
        _app.Get<NetworkService>().SubscribeRoomChannel("r1");
        _app.Get<ScreenManager>().LobbyToGameTransition();
        Push($$$"""{"event":16,"data":{"usersInfo":[{"userId":{{{Rival}}}},{"userId":{{{_app.UserId}}}}]}}""");
        _app.Wait(1);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0)]
    [InlineData(true, 4)]
    public void An_opponent_who_takes_and_leads_during_the_deal_leaves_only_the_lead_on_the_table(bool isLaterRound, float pause)
    {
        // A later round comes wrapped in the roundEndData of a played card, the first one comes
        // bare. The space in "} }" is needed: under $$ two closing braces in a row would be read
        // as the end of a hole.
        var round = $$"""{"event":10,"trump":"j","nextUser":{"userId":{{Rival}}} }""";
        Push(isLaterRound
            ? $$"""{"event":7,"card":"a","userId":{{Rival}},"playState":16,"roundEndData":{"newRoundData":{{round}}} }"""
            : round);
        Push("""{"event":4,"cards":["w","A","v","r","B"],"newCards":["w","A","v","r","B"]}""");
        _app.Wait(pause);

        // No Wait stands between these frames, so the take, the last three cards, the lead and the
        // turn meet a deal that may still be running.
        Push(
            $$"""{"event":68,"userId":{{Rival}},"bazarFinish":{"contractSuit":1,"userId":{{Rival}},"wantIt":1} }""",
            """{"event":4,"cards":["A","B","d","n","r","u","v","w"],"newCards":["n","d","u"]}""",
            $$"""{"event":7,"card":"E","userId":{{Rival}},"nextUser":{{_app.UserId}},"playState":1}""",
            """{"event":5,"mode":"play","cards":["A","B"]}""");
        _app.Wait(10);

        Assert.Equal(("E", ""), (_app.CardsIn("trick"), _app.CardsIn("trump")));
        Assert.True(_app.Visible<DeckView>().Single().WorldPosition.X > Scene.CanvasSize.X);
        // Five dealt cards and three new ones make 8 in the hand; the opponent had 8 too and led
        // E, which leaves 7 backs.
        Assert.Equal(("nruvwABd", 7), (_app.Hand, _app.OpponentBacks));
        Assert.Equal(["A", "B"], _app.PlayableCards.Select(card => card.CardData?.cardCode));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_that_is_over_before_its_new_table_has_heard_of_it_still_shows_its_result(bool isForced)
    {
        using var app = TestApp.InLobby();
        app.Get<NetworkService>().SubscribeRoomChannel("r1");
        app.Get<ScreenManager>().LobbyToGameTransition();
        app.Wait(1);

        Push(
            app,
            $$$"""{"event":16,"data":{"usersInfo":[{"userId":{{{Rival}}}},{"userId":{{{app.UserId}}}}]}}""",
            $$"""{"event":10,"trump":"j","nextUser":{"userId":{{Rival}}} }""",
            """{"event":4,"cards":["w","A","v","r","B"],"newCards":["w","A","v","r","B"]}""",
            $$"""{"event":68,"userId":{{Rival}},"bazarFinish":{"contractSuit":1,"userId":{{Rival}},"wantIt":1} }""",
            """{"event":4,"cards":["A","B","d","n","r","u","v","w"],"newCards":["n","d","u"]}""",
            isForced
                ? $$"""{"event":6,"forceEnd":true,"usersInfo":{"usersInfo":{"{{app.UserId}}":{"chipsInfo":{"gold":100} } } } }"""
                : $$"""{"event":7,"card":"E","userId":{{Rival}},"playState":16,"roundEndData":{"gameEnded":true} }""");

        app.WaitFor<GameEndPopup>(seconds: 12);
    }

    public void Dispose() => _app.Dispose();

    private void Push(params string[] bodies) => Push(_app, bodies);

    /// <summary>
    /// Wraps a body in the publish envelope of the player's own channel, and keeps the order of the
    /// bodies.
    /// </summary>
    private static void Push(TestApp app, params string[] bodies)
    {
        foreach (var body in bodies)
            app.Wire.PushFrame($$"""{"event":"#publish","data":{"channel":"user_{{app.UserId}}_client","data":{{body}}} }""");
    }
}
