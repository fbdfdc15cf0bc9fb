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
        var round = $$"""{"event":10,"trump":"j","nextUser":{"userId":{{Rival}}} }""";
        Push(isLaterRound
            ? $$"""{"event":7,"card":"a","userId":{{Rival}},"playState":16,"roundEndData":{"newRoundData":{{round}}} }"""
            : round);
        Push("""{"event":4,"cards":["w","A","v","r","B"],"newCards":["w","A","v","r","B"]}""");
        _app.Wait(pause);

        Push(
            $$"""{"event":68,"userId":{{Rival}},"bazarFinish":{"contractSuit":1,"userId":{{Rival}},"wantIt":1} }""",
            """{"event":4,"cards":["A","B","d","n","r","u","v","w"],"newCards":["n","d","u"]}""",
            $$"""{"event":7,"card":"E","userId":{{Rival}},"nextUser":{{_app.UserId}},"playState":1}""",
            """{"event":5,"mode":"play","cards":["A","B"]}""");
        _app.Wait(10);

        Assert.Equal(("E", ""), (_app.CardsIn("trick"), _app.CardsIn("trump")));
        Assert.True(_app.Visible<DeckView>().Single().WorldPosition.X > Scene.CanvasSize.X);
        Assert.Equal(("nruvwABd", 7), (_app.Hand, _app.OpponentBacks));
        Assert.Equal(["A", "B"], _app.PlayableCards.Select(card => card.CardData?.cardCode));
    }

    public void Dispose() => _app.Dispose();

    private void Push(params string[] bodies)
    {
        foreach (var body in bodies)
            _app.Wire.PushFrame($$"""{"event":"#publish","data":{"channel":"user_{{_app.UserId}}_client","data":{{body}}} }""");
    }
}
