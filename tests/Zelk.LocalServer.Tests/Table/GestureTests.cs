/*
 * Tests what players at a table send each other for show: gifts, emoji and statuses. Both tests
 * seat two players, let the first one send, and compare what reaches the two sockets. Gifts also
 * cost something, so there the balances are checked as well.
 */
namespace Zelk.LocalServer.Tests;

public sealed class GestureTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("roses", 2, false, true, true)]
    [InlineData("roses", 1, false, true, false)]
    [InlineData("roses", 2, false, false, false)]
    [InlineData("lips", 0, true, true, true)]
    [InlineData("lips", 50, false, true, false)]
    [InlineData("yacht", 50, true, true, false)]
    public void A_gift_is_paid_only_when_it_reaches_the_opponent(string gift, int tickets, bool vip, bool toOpponent, bool sent)
    {
        var (ann, ben) = _server.Seat();
        _server.Backstage.SetBalance(ann.Id, tickets: tickets);
        _server.Backstage.With(server => server.Accounts[ann.Id].ExtendVip(server.Now, TimeSpan.FromDays(vip ? 1 : 0)));

        // The userId field names Ben in every case; only the to field changes, and an order that
        // points it at the sender has to be refused.
        var order = new PostGiftSendRequestBody { userId = ben.Id, giftId = gift, to = toOpponent ? ben.Id : ann.Id };
        var answer = ann.Post<PostGiftSendResponseBody>(RequestType.GiftSend, order);

        // Two tickets buy roses and leave 0, while a single ticket is refused and kept. A VIP
        // sends lips with no tickets at all, yet 50 tickets do not buy them without VIP. Ben's own
        // 50 stay as they are.
        Assert.Equal((sent, sent ? 0 : tickets, 50), (answer.success, ann.Balance.Tickets, ben.Balance.Tickets));
        Assert.All([ann, ben], player => Assert.Equal(
            sent ? [gift] : [], player.All<GiftsSocketData>(WebSocketEvents.SendGift).Select(shown => shown.gift![ben.Id])));
    }

    [Fact]
    public void Emoji_and_statuses_reach_both_players_in_the_name_of_their_real_sender()
    {
        var (ann, ben) = _server.Seat();
        var french = ann.Get<List<GetStatusListResponseBody>>(RequestType.StatusList, "?lang=2")[1];
        var russian = ben.Get<List<GetStatusListResponseBody>>(RequestType.StatusList, "?lang=3")[1];

        // Both messages carry Ben's id, yet they have to arrive under the id of the player whose
        // socket sent them.
        ann.SendRoom(WebSocketEvents.TakeEmoji, new SendEmojiSendBody { emojiId = 21, userId = ben.Id });
        ann.SendRoom(WebSocketEvents.SendStatus, new SendStatusSendBody { statusId = french._id, userId = ben.Id });

        Assert.Equal([35, 88], ann.TakeEvents());
        var emoji = ben.Last<TakeEmojiBody>(WebSocketEvents.TakeEmoji);
        var status = ben.Last<StatusSocketData>(WebSocketEvents.SendStatus);
        Assert.Equal((ann.Id, 21, ann.Id), (emoji.userId, emoji.emojiId, status.userId));
        Assert.Equal(("Bonne chance !", 2), (status.status!.text, status.status.lang));
        // The text stays in the sender's French, while the translation equals the same entry of
        // the list that Ben fetched with lang 3.
        Assert.Equal(("Удачи!", "Удачи!"), (russian.text, status.translation));
    }
}
