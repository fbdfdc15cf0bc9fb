/*
 * Checks the chat on a friend's page: loading older messages page by page, new messages, the
 * unread mark, and layout. WithHistory fills the conversation before the page opens, and Pages
 * lists the page numbers the app asked for, in the order of the requests. Pushed messages stand
 * for what the server sends while the page is open. Offsets of the scroll view matter throughout:
 * MaxOffset is the newest end, and moving to 0 asks for older messages.
 */
namespace Zelk.Client.Tests;

public sealed class ChatTests
{
    private const int History = 50;

    [Fact]
    public void Pages_stay_in_order_when_their_answers_cross_and_no_message_is_shown_twice()
    {
        using var app = WithHistory();
        // Page 2 is answered at once and page 1 a second later, so the answers arrive in the
        // opposite order to the requests.
        app.Wire.Delay = request => request.Query("page") == "1" ? TimeSpan.FromSeconds(1) : TimeSpan.Zero;
        app.PressAndSettle("friends-tab-chat");
        app.Wait(1);
        var list = app.WaitFor<NewFriendChatView>().Find<ScrollView>()!;
        Assert.Equal(["1", "2"], Pages(app));
        Assert.True(list.Offset > 0 && list.Offset == list.MaxOffset);

        // A new message and its answer move the server's pages on by two.
        app.Type("friends-chat-hint", $"{History}");
        app.Press("send");
        app.Wait(3);
        // Opening the tab asked for two pages, so these four scrolls ask for just three more. The
        // last finds nothing left to load.
        for (var scroll = 0; scroll < 4; scroll++)
        {
            list.Offset = 0;
            app.Wait(0.5f);
        }

        // The texts run from 0 to 50: the 50 messages of the history and the one just typed. The
        // last text, the computer player's answer, is left out.
        Assert.Equal(Enumerable.Range(0, History + 1).Select(number => $"{number}"), app.Texts("NewFriendChatItem")[..^1]);
        Assert.Equal(["1", "2", "3", "4", "5"], Pages(app));
        Assert.False(app.Sees("friends-chat-welcome"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_page_that_fails_or_stays_unanswered_no_further_page_is_asked_for(bool unanswered)
    {
        using var app = WithHistory();
        if (unanswered)
            app.Wire.Hold(RequestType.NewFriendChat);
        else
            app.Wire.Fail(RequestType.NewFriendChat);
        app.PressAndSettle("friends-tab-chat");
        // Each scroll to the old end would normally ask for another page, and 5 seconds leave
        // ample time for it. The requests must stay at the two made on opening.
        for (var scroll = 0; scroll < 4; scroll++)
        {
            app.WaitFor<NewFriendChatView>().Find<ScrollView>()!.Offset = 0;
            app.Wait(5);
        }

        Assert.Equal(["1", "2"], Pages(app));
    }

    [Fact]
    public void Only_the_friends_new_messages_are_shown_marked_seen_and_followed()
    {
        using var app = WithHistory();
        app.PressAndSettle("friends-tab-chat");
        // Sender 7 is not the friend on this page. The friend's message is then pushed twice with
        // one id and must give a single row.
        app.PushToUser(WebSocketEvents.NewChatMessage, new { from = 7, message = "Stranger", id = "s" });
        app.PushToUser(WebSocketEvents.NewChatMessage, new { from = app.ComputerId, message = "Friend", id = "f" });
        app.PushToUser(WebSocketEvents.NewChatMessage, new { from = app.ComputerId, message = "Friend", id = "f" });
        app.Wait(1);

        var list = app.WaitFor<NewFriendChatView>().Find<ScrollView>()!;
        // The view has moved along with the new message and still rests at the newest end.
        Assert.Equal(list.MaxOffset, list.Offset);
        Assert.Equal([$"{History - 2}", $"{History - 1}", "Friend"], app.Texts("NewFriendChatItem")[^3..]);
        Assert.False(app.Sees("NewFriendBattlePanel/unread"));

        app.PressAndSettle("friends-tab-battles");
        // The message pushed twice is marked seen once and the stranger's not at all. A mark with
        // an empty id follows it.
        Assert.Equal(["f", ""], app.Wire.Sent(WebSocketEvents.setChatMessageToSeen).Select(mark => $"{mark["id"]}"));
    }

    [Fact]
    public void A_short_conversation_sits_just_above_the_field()
    {
        using var app = TestApp.OnFriendPage((app, pair) =>
        {
            app.AddMessage(pair, app.ComputerId, "Բարև");
            app.AddMessage(pair, app.UserId, "Привет");
        });
        app.PressAndSettle("friends-tab-chat");
        var list = app.WaitFor<NewFriendChatView>().Find<ScrollView>()!;
        Assert.Equal(["Բարև", "Привет"], app.Texts("NewFriendChatItem"));
        // The last row may end at most 60 units above the bottom of the list, so two messages must
        // not hang at its top.
        Assert.InRange(Bottom(app.Visible<NewFriendChatItem>().Last()) - Bottom(list), 0, 60);

        // Vertical positions grow upwards, so the bottom edge is the centre less half the height.
        static float Bottom(Node node) => node.WorldCenter.Y - (node.Size.Y / 2);
    }

    [Fact]
    public void Only_a_message_from_this_friend_marks_the_chat_tab()
    {
        using var app = TestApp.OnFriendPage();
        // The chat tab has not been opened here, so a message is not seen at once and can leave a
        // mark.
        app.PushToUser(WebSocketEvents.NewChatMessage, new { from = 7, to = app.UserId, message = "Stranger", id = "s" });
        app.Wait(1);
        Assert.False(app.Sees("NewFriendBattlePanel/unread"));

        app.PushToUser(WebSocketEvents.NewChatMessage, new { from = app.ComputerId, to = app.UserId, message = "Hi", id = "f" });
        app.Wait(1);
        Assert.True(app.Sees("NewFriendBattlePanel/unread"));
    }

    [Fact]
    public void What_another_player_wrote_is_plain_text_and_stays_inside_its_row()
    {
        // The doubled braces give a literal {0}, so the text holds markup tags and a format
        // placeholder that must both survive unchanged. The 300 letters are too wide for one line.
        var text = $"<b>{{0}}</b>{new string('W', 300)}";
        using var app = TestApp.OnFriendPage((app, pair) =>
        {
            app.AddBattle(pair, text);
            app.AddMessage(pair, app.ComputerId, text);
        });
        AssertInside<NewFriendBattleItemView>(isCut: true);
        app.PressAndSettle("friends-tab-chat");
        AssertInside<NewFriendChatItem>(isCut: false);

        void AssertInside<TRow>(bool isCut)
            where TRow : Node
        {
            var row = app.Visible<TRow>().Single();
            var shown = row.Descendants().OfType<Text>().Single(candidate => candidate.Value.Contains(text));
            // The battle name is cut to fit, while the chat message must be shown whole. Neither
            // may be read as rich text.
            Assert.Equal((false, isCut), (shown.IsRich, shown.IsCut));
            Assert.True(shown.Extent.X < row.Size.X && shown.Extent.Y < row.Size.Y);
        }
    }

    private static TestApp WithHistory() => TestApp.OnFriendPage((app, pair) =>
    {
        for (var number = 0; number < History; number++)
            app.AddMessage(pair, app.UserId, $"{number}");
    });

    private static IEnumerable<string?> Pages(TestApp app) =>
        app.Wire.RequestsOf(RequestType.NewFriendChat).Select(request => request.Query("page"));
}
