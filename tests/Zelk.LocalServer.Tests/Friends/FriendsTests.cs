/*
 * Covers friendships, their chat, battles and invitations, and the notices that each of them
 * raises. Ann and Ben act through requests and socket events on a server that keeps its data in a
 * temporary folder, so that a restart can be tested. Most scenarios begin with Befriend and, for
 * games, CreateBattle, whose ids the later steps need. The small helpers at the end turn a request
 * and its answer into one value to assert on.
 */
using System.Net;

namespace Zelk.LocalServer.Tests;

public sealed class FriendsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly TestServer _server;
    private readonly TestPlayer _ann;
    private readonly TestPlayer _ben;

    public FriendsTests()
    {
        _server = new TestServer(dataFolder: _folder.FullName);
        (_ann, _ben) = (_server.SignIn("Ann"), _server.SignIn("Ben"));
    }

    public void Dispose()
    {
        // The server stops before its data folder is deleted, so the folder is not taken from
        // under a running server.
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Only_the_asked_player_can_accept_and_each_notice_waits_until_it_is_dealt_with()
    {
        Ask(_ann, _ben.Id);
        var request = _ben.Last<NewFriendRespondSocketData>(WebSocketEvents.NewFriendInvitationRequest);
        var answer = new PostRespondFriendRequestBody { fRequestId = request.friendshipId };
        Assert.Equal(["friendInvitation"], Popups(_ben));

        // Ann sends the very id that works for Ben in the next step, so the refusal can only come
        // from who is asking.
        Assert.False(Does(_ann, RequestType.NewFriendAccept, answer));
        Assert.True(Does(_ben, RequestType.NewFriendAccept, answer));
        Assert.Empty(Popups(_ben));
        // Accepting removes Ben's notice and raises one for Ann, which stays until she deletes it
        // by the id from her event.
        Assert.Equal(["acceptFriendRequest"], Popups(_ann));

        var popupId = _ann.Last<NewFriendRespondSocketData>(WebSocketEvents.NewFriendAccept)._id;
        Does(_ann, RequestType.NewFriendDeletePopup, new PostNewFriendDeletePopupBody { popupId = popupId });
        Assert.Empty(Popups(_ann));
    }

    [Fact]
    public void A_full_list_takes_no_more_friends()
    {
        // Befriend asserts success, so the thirtieth friend must still fit. After that the full
        // list blocks requests in both directions: Ann can neither ask nor be asked.
        for (var number = 0; number < 30; number++)
            Befriend(_ann, _server.SignIn($"Friend {number}"));

        Assert.False(Ask(_ann, _ben.Id));
        Assert.False(Ask(_ben, _ann.Id));
    }

    [Fact]
    public void The_chat_is_paged_from_its_end_kept_over_a_restart_and_closed_to_others()
    {
        var friendshipId = Befriend(_ann, _ben);
        var stranger = _server.SignIn("Cleo");
        // Four messages are sent but three are kept, as Cleo is no party to the friendship; her
        // text must be missing from the pages below.
        foreach (var (author, text) in new[] { (_ann, "Բարև"), (_ben, "Привет"), (stranger, "Psst"), (_ann, "Bye") })
            author.SendUser(WebSocketEvents.NewChatMessage, new SendMessageBody { friendshipId = friendshipId, message = text });
        Assert.True(HasUnreadMark(_ben));
        _ben.SendUser(WebSocketEvents.setChatMessageToSeen, new SetMessageToSeenBody { friendshipId = friendshipId, id = "" });
        _server.Restart();

        // Ann never marked Ben's message as seen, so her mark outlives the restart, and so does
        // Ben's cleared one.
        Assert.Equal((true, false), (HasUnreadMark(_ann), HasUnreadMark(_ben)));
        // Pages run from the newest message back: with a limit of 2, page 1 holds the last two,
        // page 2 the first, and page 3 is empty rather than an error.
        Assert.Equal([["Bye", "Привет"], ["Բարև"], []], Enumerable.Range(1, 3).Select(Page));
        Assert.Equal(HttpStatusCode.Forbidden, stranger.Request(RequestType.NewFriendChat, query: Query(1)).Status);

        string Query(int page) => $"?friendshipId={friendshipId}&page={page}&limit=2";
        string[] Page(int page) =>
            [.. _ben.Get<GetChatResponseBody>(RequestType.NewFriendChat, Query(page)).data!.Select(item => item.message!)];
    }

    [Fact]
    public void A_battle_goes_to_the_first_who_reaches_its_end_score_and_only_the_friend_can_grant_a_reset()
    {
        Befriend(_ann, _ben);
        var battleId = CreateBattle(_ann, _ben.Id, endScore: 2);

        // The first defeat makes it 1 to 0 with an end score of 2, so there is no winner yet and
        // the battle cannot be completed. The second makes it 2 to 0 and decides it for Ann.
        Assert.Equal(0, BenGivesUp(battleId).fBattleWinnerId);
        Assert.False(
            Does(_ann, RequestType.NewFriendBattleCompleted, new PostBattleCompletedRequestBody { fBattleId = battleId }));
        var result = BenGivesUp(battleId);
        Assert.Equal(_ann.Id, result.fBattleWinnerId);
        Assert.Equal([2, 0], result.friendBattleData!.users!.Select(side => side.score));
        // A decided battle can no longer be searched for.
        _ann.Search("friendBattle", battle: battleId);
        Assert.False(_ann.Last<AllowPlayBody>(WebSocketEvents.AllowPlay).allowPlay);

        Does(_ben, RequestType.NewFriendResetScore, new PostResetFriendScoreRequestBody { friendId = _ann.Id });
        // Ben made the request, so his own consent is refused and the score stays at 2 until Ann
        // agrees. In each body friendId names the other side.
        Assert.False(
            Does(_ben, RequestType.NewFriendAcceptScoreResetting, new PostNewFriendResetScoreBody { friendId = _ann.Id }));
        Assert.Equal(2, PageOf(_ann, _ben.Id).myScore);
        Assert.True(
            Does(_ann, RequestType.NewFriendAcceptScoreResetting, new PostNewFriendResetScoreBody { friendId = _ben.Id }));
        Assert.Equal(0, PageOf(_ann, _ben.Id).myScore);
    }

    [Fact]
    public void An_invitation_ends_with_the_wait_and_the_wait_ends_when_the_friend_plays_elsewhere()
    {
        Befriend(_ann, _ben);
        var battleId = CreateBattle(_ann, _ben.Id, endScore: 1);
        _ann.Search("friendBattle", battle: battleId);
        Assert.Contains("battleInvitation", Popups(_ben));

        _ann.SendUser(WebSocketEvents.CancelSearch, new UserLeaveSendBody());
        // Only the last two events count here, since befriending and the invitation have already
        // sent Ben others.
        Assert.Equal([89, 96], _ben.TakeEvents()[^2..]);
        Assert.DoesNotContain("battleInvitation", Popups(_ben));

        _ann.Search("friendBattle", battle: battleId);
        _ben.Search("junior");
        // Long enough for a computer player to join Ben's table, after which he is playing
        // elsewhere and Ann's wait is ended for her.
        _server.Wait(6);
        Assert.Equal(98, _ann.TakeEvents()[^1]);
        var invitation = new PostNewFriendInviteToPlayBody { battleId = battleId };
        Assert.Equal(3, _ann.Post<PostStatusCodeSuccess>(RequestType.NewFriendCreateInvitation, invitation).data!.status);
    }

    [Fact]
    public void A_computer_player_accepts_answers_and_invites_whoever_asks_for_a_game()
    {
        var computerId = _server.Backstage.ComputerIds[0];
        Ask(_ann, computerId);
        // Computer players answer with a delay, so time must pass before the friendship exists and
        // a battle can be created.
        _server.Wait(3);
        var battleId = CreateBattle(_ann, computerId, endScore: 1);
        var wish = new SendMessageBody { friendshipId = PageOf(_ann, computerId).friendshipId, message = "СЫГРАЕМ?" };
        _ann.SendUser(WebSocketEvents.NewChatMessage, wish);
        _server.Wait(10);
        Assert.Equal([92, 91, 89, 91], _ann.TakeEvents());

        _ann.Search("friendBattle", battle: battleId);
        _server.Wait(2);
        // TakeEvents returns only what came since the last take. Here 21 answers the search and 2
        // follows once an opponent is found, so the computer player has joined the battle.
        Assert.Equal([21, 2], _ann.TakeEvents());
    }

    [Fact]
    public void A_deleted_account_leaves_no_friend_or_notice_behind()
    {
        Befriend(_ann, _ben);
        _server.Backstage.With(server => server.Accounts.Delete(server.Accounts[_ben.Id]));

        Assert.Empty(_ann.Get<GetNewFriendListResponseBody>(RequestType.NewFriendList).data!);
        Assert.Empty(Popups(_ann));
    }

    /// <summary>
    /// Plays one round of the battle that Ann wins because Ben leaves the room. The wait lets the
    /// two searches meet, and both must enter before Ben goes. Returns the round end as Ann
    /// receives it.
    /// </summary>
    private RoundEndBody BenGivesUp(int battleId)
    {
        _ann.Search("friendBattle", battle: battleId);
        _ben.Search("friendBattle", battle: battleId);
        _server.Wait(2);
        _ann.EnterRoom();
        _ben.EnterRoom();
        _ben.Leave();
        return _ann.Last<RoundEndBody>(WebSocketEvents.RoundEnd);
    }

    /// <summary>
    /// An answer without data counts as a refusal, like one whose success is false.
    /// </summary>
    private static bool Does(TestPlayer player, RequestType type, object body) =>
        player.Post<PostStatusCodeSuccess>(type, body).data?.success == true;

    private static bool Ask(TestPlayer asker, int userId) =>
        Does(asker, RequestType.NewFriendCreateRequest, new PostCreateFriendRequestBody { friendId = userId });

    /// <summary>
    /// A request back from the asked player serves as acceptance, so no request id has to be
    /// fetched from an event.
    /// </summary>
    private static int Befriend(TestPlayer first, TestPlayer second)
    {
        Assert.True(Ask(first, second.Id) && Ask(second, first.Id));
        return PageOf(first, second.Id).friendshipId;
    }

    /// <summary>
    /// The new battle's id is read from the friend page, which relies on the newest battle being
    /// last in the list.
    /// </summary>
    private static int CreateBattle(TestPlayer creator, int friendId, int endScore)
    {
        var battle = new PostCreateBattleRequestBody { title = "Cup", friendId = friendId, endScore = endScore };
        Does(creator, RequestType.NewFriendCreateBattle, battle);
        return PageOf(creator, friendId).battles![^1].battleId;
    }

    private static BattleData PageOf(TestPlayer player, int friendId) =>
        player.Get<GetBattleWithFriendResponseBody>(RequestType.NewFriendBattleWithFriend, $"?friendId={friendId}").data!;

    private static IEnumerable<string?> Popups(TestPlayer player) =>
        player.Get<GetNewFriendPopupsResponseBody>(RequestType.NewFriendCheckPopups).data!.Select(popup => popup.type);

    private static bool HasUnreadMark(TestPlayer player) =>
        player.Post<List<LobbyItemBody>>(RequestType.GetRooms).Exists(entry => entry.unseenMessage);
}
