/*
 * Checks how searches for a table are matched, refused and ended, and when the bet is taken.
 * Players send searches, _server.Wait moves time on, and the events taken show the outcome: 21
 * answers a search, and 2 follows when an opponent is found. Gold is compared afterwards, as only
 * a game that comes about may cost anything.
 */
namespace Zelk.LocalServer.Tests;

public sealed class MatchmakerTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("junior", 0, true)]
    [InlineData("junior", 4.5, true)] // the computer that was about to come gives way
    [InlineData("junior", 6, false)]
    [InlineData("classic", 0, false)]
    public void Two_searches_for_one_table_meet_and_otherwise_a_computer_comes(string secondTable, double delay, bool meet)
    {
        var (ann, ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));

        ann.Search("junior");
        // A repeated search while waiting brings no second answer and no second charge: one 21 is
        // expected below, and 5000 - 100 = 4900 gold.
        ann.Search("junior");
        _server.Wait(delay);
        ben.Search(secondTable);
        Assert.Equal([21], ben.TakeEvents());
        _server.Wait(5);

        Assert.Equal([21, 2], ann.TakeEvents());
        ann.EnterRoom();
        ben.EnterRoom();
        Assert.Equal(meet, ann.Table.OpponentId == ben.Id);
        Assert.Equal(!meet, _server.Backstage.ComputerIds.Contains(ben.Table.OpponentId));
        Assert.Equal(4900, ann.Balance.Gold);
    }

    /// <summary>
    /// Each row fails for one reason: 99 gold is one short of junior's bet of 100, and 987654 is an
    /// id that no tournament or battle has.
    /// </summary>
    [Theory]
    [InlineData("junior", 99, 0, 0)]
    [InlineData("rich", 5000, 0, 0)] // the level is too low
    [InlineData("store", 5000, 0, 0)]
    [InlineData("junior", 5000, 987654, 0)]
    [InlineData("friendBattle", 5000, 0, 987654)]
    public void A_search_that_cannot_be_granted_is_refused(string table, int gold, int tournament, int battle)
    {
        var ann = _server.SignIn();
        _server.Backstage.SetBalance(ann.Id, gold);

        ann.Search(table, tournament, battle);
        // Longer than a computer player takes to come, so a refused search that was queued anyway
        // would show up as a further event.
        _server.Wait(20);

        Assert.Equal([21], ann.TakeEvents());
        Assert.False(ann.Last<AllowPlayBody>(WebSocketEvents.AllowPlay).allowPlay);
        Assert.Equal(gold, ann.Balance.Gold);
    }

    [Fact]
    public void A_search_ends_free_of_charge_with_a_cancel_or_with_the_connection()
    {
        var (ann, ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));
        ann.Search();
        ben.Search();

        ann.SendUser(WebSocketEvents.CancelSearch, new UserLeaveSendBody());
        ben.Disconnect();
        _server.Wait(20);

        Assert.Equal([21, 71], ann.TakeEvents());
        Assert.True(ann.Last<CancelSearchBody>(WebSocketEvents.CancelSearchResponse).success);
        Assert.Equal((5000, 5000), (ann.Balance.Gold, ben.Balance.Gold));
    }

    /// <summary>
    /// Both attempts are refused and Ann stays in the room she was seated in.
    /// </summary>
    [Fact]
    public void A_seated_player_can_neither_cancel_nor_search_again()
    {
        var (ann, _) = _server.Seat();

        ann.SendUser(WebSocketEvents.CancelSearch, new UserLeaveSendBody());
        ann.Search("classic");

        Assert.False(ann.Last<CancelSearchBody>(WebSocketEvents.CancelSearchResponse).success);
        Assert.False(ann.Last<AllowPlayBody>(WebSocketEvents.AllowPlay).allowPlay);
        Assert.Equal(ann.RoomId, ann.Table.RoomId);
    }
}
