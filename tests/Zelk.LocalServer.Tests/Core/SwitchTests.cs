/*
 * Runs the server under each setting of its switches and checks which messages come, in what
 * order, on which channel and how late. Every test starts its own TestServer, changing the options
 * with a "with" expression, so settings it does not name keep their defaults. Time moves when a
 * test calls Wait(), which is why delays are checked shortly before and after they fall due. The
 * helpers at the end read raw frames, or hand requests directly to the server to see when the
 * answer callback runs.
 */
using System.Net;
using System.Text.Json.Nodes;
using static Zelk.Protocol.WebSocketEvents;

namespace Zelk.LocalServer.Tests;

/// <summary>The switches between the readings of a server's behaviour that its clients must take alike.</summary>
public sealed class SwitchTests
{
    [Theory]
    [InlineData(ReconnectStateChannel.User, "user")]
    [InlineData(ReconnectStateChannel.Room, "room")]
    public void The_state_of_a_running_game_comes_on_the_chosen_channel(ReconnectStateChannel channel, string prefix)
    {
        using var server = new TestServer(switches: options => options with { ReconnectStateChannel = channel });
        var (ann, _) = server.Seat();

        ann.EnterRoom(again: true);

        // Single also rules out that the state is sent on both channels at once.
        var state = Assert.Single(ann.Frames, frame => EventOf(frame) == (int)ReconnectGameState);
        Assert.Equal(
            prefix == "user" ? ChannelNames.UserClient(ann.Id) : ChannelNames.RoomClient(ann.RoomId),
            (string?)JsonNode.Parse(state)!["data"]!["channel"]);
        Assert.Equal(ann.RoomId, ann.Last<ReconnectGameStateBody>(ReconnectGameState).data!.roomId);
    }

    [Theory]
    [InlineData(AuthTokenOrder.AfterReply, 0, "reply token", "")]
    [InlineData(AuthTokenOrder.BeforeReply, 0, "token reply", "")]
    [InlineData(AuthTokenOrder.AfterReply, 7, "reply", "token")]
    [InlineData(AuthTokenOrder.BeforeReply, 7, "", "token reply")]
    public void The_auth_token_comes_in_the_chosen_order_and_time(
        AuthTokenOrder order, int delay, string atOnce, string later)
    {
        using var server = new TestServer(
            switches: options => options with { AuthTokenOrder = order, AuthTokenDelay = TimeSpan.FromSeconds(delay) });
        var ann = server.SignIn();

        // With a delay of 7 the two looks are at 6.5 and 7.5 seconds. When the token is to come
        // before the reply, the reply waits along with it, so nothing at all has come at the first
        // look.
        server.Wait(delay - 0.5);
        Assert.Equal(atOnce, Handshake(ann));
        server.Wait(1);
        Assert.Equal($"{atOnce} {later}".Trim(), Handshake(ann));
    }

    [Fact]
    public void A_late_auth_token_is_not_sent_once_the_connection_has_ended()
    {
        using var server = new TestServer(switches: options => options with { AuthTokenDelay = TimeSpan.FromSeconds(5) });
        var ann = server.SignIn();

        ann.Disconnect();
        server.Wait(10);

        // The reply had gone out at once. The token was due after 5 seconds, and 10 have passed
        // since the connection ended.
        Assert.Equal("reply", Handshake(ann));
    }

    [Theory]
    [InlineData(AuthTokenOrder.AfterReply, true)]
    [InlineData(AuthTokenOrder.BeforeReply, false)]
    public void A_socket_that_greets_its_room_before_its_handshake_is_answered_is_refused(
        AuthTokenOrder order, bool isAnsweredAtOnce)
    {
        // With BeforeReply the delay holds back the handshake reply for 7 seconds, and with
        // AfterReply it holds back the token alone. The state goes to the room so that it can be
        // heard without the user channel, whereas moves need the user channel.
        using var server = new TestServer(switches: options => options with
        {
            AuthTokenOrder = order,
            AuthTokenDelay = TimeSpan.FromSeconds(7),
            ReconnectStateChannel = ReconnectStateChannel.Room,
            MoveChannel = MoveChannel.User,
        });
        var (ann, ben) = (server.SignIn("Ann"), server.SignIn("Ben"));
        // Gets both connections past the 7 seconds, so their handshakes are answered before they
        // subscribe and enter the room.
        server.Wait(8);
        ann.Subscribe(ChannelNames.UserClient(ann.Id));
        ben.Subscribe(ChannelNames.UserClient(ben.Id));
        server.Backstage.SeatTogether(ann.Id, ben.Id);
        ann.EnterRoom();
        ben.EnterRoom();

        // Back from a lost connection, the table greets its room as soon as the socket is open.
        ann.Disconnect();
        // Throws away what came before the connection was lost, so the next look shows only the
        // answer to the new greeting.
        ann.TakeEvents();
        ann.Connect();
        ann.EnterRoom(again: true);
        // With the handshake unanswered the greeting brings nothing, and the player has to greet
        // again later.
        Assert.Equal(isAnsweredAtOnce ? [(int)ReconnectGameState] : [], ann.TakeEvents());

        // Had the greeting been taken, the moves that follow would go to a channel that the socket does not hear yet.
        server.Wait(8);
        // The new connection does not have the old one's subscriptions, so the user channel must
        // be asked for again before the next move.
        ann.Subscribe(ChannelNames.UserClient(ann.Id));
        ann.EnterRoom(again: true);
        (ann.Table.IsMyTurn ? ann : ben).Move();
        Assert.Equal([(int)ReconnectGameState, (int)Talk, (int)GetCards], ann.TakeEvents().Where(number => number != (int)ValidCards));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 40)]
    public void Web_answers_come_at_once_or_all_late(double share, int late)
    {
        using var server = new TestServer(
            switches: options => options with { LateAnswerShare = share, LateAnswerDelay = TimeSpan.FromSeconds(12) });

        var answers = Ask(server, 40);
        server.Wait(11.5);
        // The set is still being filled by the answer callbacks after Ask() has returned. At 11.5
        // seconds it lacks the late answers, and at 12.5 it must hold all 40.
        Assert.Equal(40 - late, answers.Count);
        server.Wait(1);
        Assert.Equal(40, answers.Count);
    }

    [Fact]
    public void A_share_of_late_answers_is_drawn_alike_from_the_same_seed()
    {
        List<int> LateOnes(int seed)
        {
            using var server = new TestServer(seed, switches: options => options with { LateAnswerShare = 0.25 });
            var answers = Ask(server, 200);
            // No time has passed, so the numbers missing from the set are those of the answers
            // held back.
            return [.. Enumerable.Range(0, 200).Where(index => !answers.Contains(index))];
        }

        var late = LateOnes(seed: 3);
        // A quarter of 200 is 50. The range is wide because the draw is random, though fixed by
        // the seed.
        Assert.InRange(late.Count, 25, 75);
        Assert.Equal(late, LateOnes(seed: 3));
        Assert.NotEqual(late, LateOnes(seed: 4));
    }

    [Fact]
    public void A_late_answer_is_carried_out_at_once()
    {
        using var server = new TestServer(switches: options => options with { LateAnswerShare = 1 });
        var ann = server.SignIn();
        var answered = false;

        // Handed to the server directly, because the test has to see the moment at which the
        // callback runs.
        server.Server.Handle(Post(ann, RequestType.DeleteAccount, new DeleteAccountRequestBody()), _ => answered = true);

        // The tuple is evaluated from left to right, so answered is read before the second request
        // is made. The token is refused already, which shows that the deletion did not wait for
        // its answer.
        Assert.Equal((false, HttpStatusCode.Unauthorized), (answered, ann.Request(RequestType.StatusList).Status));
        server.Wait(10);
        Assert.True(answered);
    }

    [Theory]
    [InlineData(GameEndOnLeaving.None, new[] { 6 })]
    [InlineData(GameEndOnLeaving.AfterForcedEnd, new[] { 6, 32 })]
    [InlineData(GameEndOnLeaving.BeforeForcedEnd, new[] { 32, 6 })]
    public void The_winner_of_a_game_that_was_left_gets_the_game_end_as_chosen(GameEndOnLeaving order, int[] events)
    {
        using var server = new TestServer(switches: options => options with { GameEndOnLeaving = order });
        var (ann, ben) = server.Seat();

        ben.Leave();
        // Leaves time for anything that might come late, so the lists below are complete.
        server.Wait(60);

        Assert.Equal(events, ann.TakeEvents());
        Assert.Empty(ben.TakeEvents());
        // The winner's 100 comes first and the loser's -100 second. With None there is no such
        // message and this check passes on an empty list; the event numbers above cover that case.
        Assert.All(ann.All<GameEndBody>(GameEndData), end => Assert.Equal([100, -100], end.data!.Select(user => user.chipsInfo!.gold)));
    }

    [Theory]
    [InlineData(MoveChannel.Room)]
    [InlineData(MoveChannel.User)]
    public void A_games_moves_come_on_the_chosen_channel_and_its_other_messages_on_the_rooms(MoveChannel channel)
    {
        using var server = new TestServer(switches: options => options with { MoveChannel = channel });
        // Two moves follow, each by whoever has the turn, because the first brings Talk and it
        // takes another for PlayedCard to appear.
        var (ann, ben) = server.Seat();

        (ann.Table.IsMyTurn ? ann : ben).Move();
        (ann.Table.IsMyTurn ? ann : ben).Move();
        ben.Leave();

        var room = ChannelNames.RoomClient(ann.RoomId);
        var moves = channel == MoveChannel.User ? ChannelNames.UserClient(ann.Id) : room;
        var received = ann.Frames.Where(frame => EventOf(frame) is not null and not (int)AllowPlay and not (int)JoinRoom)
            .Select(frame => ((WebSocketEvents)EventOf(frame)!, (string?)JsonNode.Parse(frame)!["data"]!["channel"]))
            .ToList();
        // Distinct keeps the first of each pair of message and channel, so repeats do not matter,
        // but a message sent on both channels would show up as an extra pair.
        Assert.Equal(
            [(PlayersInfo, room), (NewRound, moves), (GetCards, moves), (Talk, moves), (PlayedCard, moves), (RoundEnd, room)],
            received.Where(message => message.Item1 != ValidCards).Distinct());
        // ValidCards is left out of the ordered list above and checked for its channel alone.
        Assert.All(received.Where(message => message.Item1 == ValidCards), message => Assert.Equal(moves, message.Item2));
    }

    /// <summary>
    /// Gives null for frames that are not JSON, such as the ping "#1", and for objects that carry
    /// no event inside their data.
    /// </summary>
    private static int? EventOf(string frame) =>
        frame.StartsWith('{') ? (int?)JsonNode.Parse(frame)?["data"]?["data"]?["event"] : null;

    /// <summary>The handshake reply and the auth token among what a connection has been sent, in their order.</summary>
    private static string Handshake(TestPlayer player) => string.Join(' ', player.Frames
        .Where(frame => frame.StartsWith('{'))
        .Select(frame => JsonNode.Parse(frame))
        .Select(frame => (int?)frame?["rid"] == 1 ? "reply" : (string?)frame?["event"] == "#setAuthToken" ? "token" : null)
        .OfType<string>());

    /// <summary>Asks for the status list many times, and gives the numbers of the requests that have been answered.</summary>
    private static HashSet<int> Ask(TestServer server, int count)
    {
        var ann = server.SignIn();
        var answered = new HashSet<int>();
        for (var index = 0; index < count; index++)
        {
            // A for loop has one variable for all its rounds. A late callback that captured index
            // itself would add the final count instead of its own number.
            var number = index;
            server.Server.Handle(Get(ann, RequestType.StatusList), _ => answered.Add(number));
        }

        return answered;
    }

    /// <summary>
    /// The token travels under the key jwt, as it does in Post, so the server knows the player
    /// without a connection.
    /// </summary>
    private static ServerRequest Get(TestPlayer player, RequestType type) =>
        new("GET", $"/{type.Path()}", new Dictionary<string, string> { ["jwt"] = player.Auth.jwt! }, "");

    private static ServerRequest Post(TestPlayer player, RequestType type, object body) =>
        new("POST", $"/{type.Path()}", new Dictionary<string, string> { ["jwt"] = player.Auth.jwt! }, WireJson.Serialize(body));
}
