/*
 * Checks what the network service says and hears on its socket, down to the exact JSON and call
 * ids. The tests play the server through a Peer: they accept the socket, send handshake replies,
 * tokens and published events, and compare the frames that come back. Incoming events go to typed
 * streams, which change only when a frame runs. Call ids count up per connection, with the
 * handshake and sign-in taking 1 to 3, so the first call after SignIn has id 4.
 */
using static Zelk.Client.Tests.Network.NetworkRig;

namespace Zelk.Client.Tests.Network;

public sealed class SocketTests : IDisposable
{
    private readonly NetworkRig _rig = new();

    private NetworkService Network => _rig.Network;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The rows vary the handshake's reply: a number or a string as rid, data or none, an error, an
    /// expired token, and the token arriving before or after it. In all of them the client must
    /// subscribe first, since the welcome's answer comes on that channel and would otherwise be
    /// missed.
    /// </summary>
    [Theory]
    [InlineData(HandshakeReply, SetToken)]
    [InlineData("""{"rid":1}""", SetToken)]
    [InlineData("""{"rid":"1","data":{"id":"s1"}}""", SetToken)]
    [InlineData(SetToken, """{"rid":1,"error":{"name":"AuthError"},"data":null}""")]
    [InlineData(
        """{"rid":1,"data":{"id":"s1","isAuthenticated":false,"authError":{"name":"AuthTokenExpiredError","message":"jwt"""
        + """ expired","expiry":"2026-01-01T00:00:00.000Z"}}}""",
        SetToken)]
    public async Task The_user_channel_is_subscribed_before_the_welcome_leaves(string first, string second)
    {
        var welcomes = _rig.Collect<WelcomeUserCallbackBody>(WebSocketEvents.WelcomeUserCb);
        Network.StartSocket(LoginToken, userId: 7, language: 0);
        var peer = await _rig.AcceptSocket();
        // Two tokens are in play: the login token travels in the address, while the handshake's
        // own token is empty because the server has not yet given one.
        Assert.Equal("GET /socket/socketcluster/?token=login-secret", peer.Request);
        Assert.Equal(["""{"event":"#handshake","data":{"authToken":""},"cid":1}"""], await _rig.Frames(peer, 1));

        await peer.Send(first, second);

        Assert.Equal(
            [
                """{"event":"#subscribe","data":{"channel":"user_7_client"},"cid":2}""",
                """{"event":"MobileAuth","data":1}""",
                """{"event":"#publish","data":{"channel":"user_7_server","data":"""
                + """{"roomId":null,"userId":0,"event":0,"eventName":"userChannel.welcome"}},"cid":3}""",
            ],
            await _rig.Frames(peer, 3));
        await peer.Publish("""{"event":14,"data":{"joinRoom":"r1"}}""");
        // Works as a barrier: the ping is sent behind the event, so once this returns the event
        // has been read and handed to its stream.
        await _rig.PingPong(peer);
        Assert.Equal("r1", Assert.Single(welcomes).data?.roomId);
    }

    [Fact]
    public async Task A_reply_that_follows_the_token_subscribes_every_channel_made_so_far()
    {
        Network.StartSocket(LoginToken, userId: 7, language: 0);
        var peer = await _rig.AcceptSocket();
        await _rig.Frames(peer, 1);

        // The token alone is enough to start the subscription and the welcome, without a reply to
        // the handshake. MobileAuth carries no call id, so the ids go from 2 to 3 across it.
        await peer.Send(SetToken);
        Assert.Equal(
            [
                """{"event":"#subscribe","data":{"channel":"user_7_client"},"cid":2}""",
                """{"event":"MobileAuth","data":1}""",
                """{"event":"#publish","data":{"channel":"user_7_server","data":"""
                + """{"roomId":null,"userId":0,"event":0,"eventName":"userChannel.welcome"}},"cid":3}""",
            ],
            await _rig.Frames(peer, 3));
        await peer.Send(HandshakeReply);

        // The late reply subscribes again with new ids. The server channel is among them although
        // the client only published to it, because publishing is enough to make a channel known.
        Assert.Equal(
            [
                """{"event":"#subscribe","data":{"channel":"user_7_client"},"cid":4}""",
                """{"event":"#subscribe","data":{"channel":"user_7_server"},"cid":5}""",
            ],
            await _rig.Frames(peer, 2));
    }

    [Fact]
    public async Task The_handshake_has_the_first_call_id_whatever_was_asked_before_the_connection_opened()
    {
        Network.StartSocket(LoginToken, userId: 7, language: 0);
        // Calls made before the connection opens must not use up ids. The handshake has to be
        // number 1, since its reply is recognised by rid 1.
        Network.SubscribeRoomChannel("r1");
        Network.CloseRoomChannels();
        var peer = await _rig.AcceptSocket();

        Assert.Equal(["""{"event":"#handshake","data":{"authToken":""},"cid":1}"""], await _rig.Frames(peer, 1));
    }

    [Fact]
    public async Task Ordinary_noise_changes_nothing_and_every_kind_of_ping_is_answered()
    {
        var peer = await _rig.SignIn();

        // Replies to other calls, an unknown event, a publish without data, and a second token or
        // a token's removal after sign-in: none may fill a stream, and the stored token must stay
        // the first one.
        await peer.Send(
            """{"rid":2}""",
            """{"rid":"3","error":{"message":"no"},"data":null}""",
            """{"event":"news","data":[1],"cid":4}""",
            """{"event":"#publish"}""",
            """{"event":"#setAuthToken","data":{"token":"a-second-one"}}""",
            """{"event":"#removeAuthToken"}""");
        await peer.Publish("""{"event":9,"cards":"unread"}""");
        await peer.Publish("""{"event":200}""");
        await peer.Send(" ping\n", "1", "#1");

        // Three forms of ping: the word, with white space around it ignored, is answered by
        // "pong"; a number by the next one, 1 by 2; and a number behind "#" likewise, "#1" by
        // "#2".
        Assert.Equal(["pong", "2", "#2"], await _rig.Frames(peer, 3));
        await _rig.PingPong(peer);
        Assert.All(Network.eventStreams.Values, stream => Assert.Null(stream.Value));
        Assert.Equal(SocketToken, Network.WebsocketAuthToken);
    }

    [Fact]
    public async Task A_character_split_across_chunks_arrives_whole()
    {
        var peer = await _rig.SignIn();
        var messages = _rig.Collect<NewChatMessageSocketData>(WebSocketEvents.NewChatMessage);

        // Whatever the frame's head measures, one of the two has a letter across each chunk boundary.
        string[] texts = [new string('Զ', 1500), "a" + new string('Զ', 1500)];
        // The letter takes two bytes in UTF-8, so each text has 3000 bytes of letters. The leading
        // "a" shifts them by one byte, so a boundary that falls between two letters in one text
        // falls inside a letter in the other.
        foreach (var text in texts)
            await peer.Publish($$"""{"event":91,"message":"{{text}}"}""");
        await _rig.PingPong(peer);

        Assert.Equal(texts, messages.Select(body => body.message));
    }

    [Fact]
    public async Task Messages_reach_their_streams_in_the_order_of_arrival_and_only_inside_a_frame()
    {
        var peer = await _rig.SignIn();
        await _rig.JoinRoom(peer);
        // Three streams write to one list, so the order is checked across streams and not only
        // within each.
        List<int> seen = [];
        Network.Stream<PlayedCardBody>(WebSocketEvents.PlayedCard).Listen(_rig.MainThread, body => seen.Add(body.userId));
        Network.Stream<TalkValidateBody>(WebSocketEvents.Talk).Listen(_rig.MainThread, body => seen.Add(body.userId));
        Network.Stream<AdsRewardBody>(InnerEvents.AdsReward).Listen(_rig.MainThread, body => seen.Add(body.userId));
        int[] numbers = [7, 68, 101];

        // Dividing by 6 gives each user id to two rounds of the three events: messages 0 and 3 are
        // the same text. A stream that ignored an equal value would leave fewer than 300 entries.
        for (var index = 0; index < 300; index++)
            await peer.Publish($$"""{"event":{{numbers[index % 3]}},"userId":{{index / 6}}}""");
        // Nothing has run a frame yet, so whatever was read must still be waiting.
        Assert.Null(Network.eventStreams[WebSocketEvents.PlayedCard].Value);
        await _rig.PingPong(peer);

        Assert.Equal(Enumerable.Range(0, 300).Select(index => index / 6), seen);
    }

    [Fact]
    public async Task Every_message_notifies_and_fills_only_the_stream_of_its_own_number()
    {
        var peer = await _rig.SignIn();
        // Both streams have the same body type, so a message routed by its type instead of its
        // number would show up in the second.
        var asked = _rig.Collect<ReconnectGameStateBody>(WebSocketEvents.requestGameState);
        var states = _rig.Collect<ReconnectGameStateBody>(WebSocketEvents.ReconnectGameState);

        await peer.Publish("""{"event":38,"data":{"roomId":"r1"}}""");
        await peer.Publish("""{"event":38,"data":{"roomId":"r1"}}""");
        await _rig.PingPong(peer);

        // The two texts are equal, yet each must arrive as a body of its own.
        Assert.Equal(2, asked.Distinct().Count());
        Assert.All(asked, state => Assert.Equal("r1", state.data?.roomId));
        Assert.Empty(states);
    }

    [Theory]
    [InlineData("user_7_client")]
    [InlineData("room_r1_client")]
    public async Task A_forced_end_that_follows_the_game_end_reaches_its_stream_on_either_channel(string channel)
    {
        var peer = await _rig.SignIn();
        Network.SubscribeRoomChannel("r1");
        // Takes the subscribe frame off the list, so that the next frames read are those of the
        // closing.
        Assert.Contains("room_r1_client", (await _rig.Frames(peer, 1))[0]);
        var ends = _rig.Collect<RoundEndBody>(WebSocketEvents.RoundEnd);

        // The game's end closes the room, while the forced end is already on its way.
        await peer.Publish("""{"event":32}""", channel);
        await _rig.PingPong(peer);
        Network.CloseRoomChannels();
        Assert.All(await _rig.Frames(peer, 2), frame => Assert.Contains("#unsubscribe", frame));
        // The room has been left by now. Events are routed by their number and not by channel, so
        // the late one must still arrive, and just once.
        await peer.Publish("""{"event":6,"forceEnd":true}""", channel);
        await _rig.PingPong(peer);

        Assert.True(Assert.Single(ends).forceEnd);
    }

    [Fact]
    public async Task A_room_is_joined_played_in_and_left_in_the_order_of_the_calls()
    {
        var peer = await _rig.SignIn();

        var hello = new SayHelloSendBody { roomId = "r1", userId = 7 };
        // The callback's hello has id 5 and the next statement's event id 6, so the callback runs
        // before anything that the caller sends afterwards.
        Network.SubscribeRoomChannel("r1", () => Network.SendRoomChannelEvent(WebSocketEvents.SayHello, hello));
        Network.SendUserChannelEvent(WebSocketEvents.checkUserState, new CheckUserStateSendBody());
        Network.CloseRoomChannels();

        Assert.Equal(
            [
                """{"event":"#subscribe","data":{"channel":"room_r1_client"},"cid":4}""",
                """{"event":"#publish","data":{"channel":"room_r1_server","data":"""
                + """{"roomId":"r1","userId":7,"event":33,"eventName":"roomChannel.sayHello"}},"cid":5}""",
                """{"event":"#publish","data":{"channel":"user_7_server","data":"""
                + """{"event":87,"eventName":"userChannel.checkUserState"}},"cid":6}""",
                """{"event":"#unsubscribe","data":"room_r1_client","cid":7}""",
                """{"event":"#unsubscribe","data":"room_r1_server","cid":8}""",
            ],
            await _rig.Frames(peer, 5));
    }

    [Fact]
    public async Task Closing_the_room_empties_the_games_streams_but_not_the_join()
    {
        var peer = await _rig.SignIn();
        await _rig.JoinRoom(peer);
        // Fills one stream of each kind: 2 is the join, 7 a played card and 102 an inner event.
        // Only the join may outlive the room, as the next room is entered through it.
        await peer.Publish("""{"event":2,"roomId":"r1"}""");
        await peer.Publish("""{"event":7,"card":"a"}""");
        await peer.Publish("""{"event":102,"userId":5}""");
        await _rig.PingPong(peer);
        Assert.NotNull(Network.eventStreams[WebSocketEvents.PlayedCard].Value);
        Assert.NotNull(Network.innerStreams[InnerEvents.InnerLogin].Value);

        Network.CloseRoomChannels();
        // Listening starts after the closing on purpose. A stream gives a new listener the value
        // that it holds, so the join arrives in the next frame and the emptied card stream stays
        // silent.
        var joins = _rig.Collect<JoinRoomBody>(WebSocketEvents.JoinRoom);
        var cards = _rig.Collect<PlayedCardBody>(WebSocketEvents.PlayedCard);
        _rig.Frame(0);

        Assert.Equal("r1", Assert.Single(joins).roomId);
        Assert.Empty(cards);
        Assert.Null(Network.innerStreams[InnerEvents.InnerLogin].Value);
    }

    [Fact]
    public async Task Closing_the_room_again_leaves_the_same_channels_again()
    {
        var peer = await _rig.SignIn();
        Network.SubscribeRoomChannel("r1");

        Network.CloseRoomChannels();
        // The room is still remembered after it is closed, so the second call repeats both
        // messages with fresh ids. Nothing was published to the server channel, yet it is left
        // too.
        Network.CloseRoomChannels();

        Assert.Equal(
            [
                """{"event":"#unsubscribe","data":"room_r1_client","cid":5}""",
                """{"event":"#unsubscribe","data":"room_r1_server","cid":6}""",
                """{"event":"#unsubscribe","data":"room_r1_client","cid":7}""",
                """{"event":"#unsubscribe","data":"room_r1_server","cid":8}""",
            ],
            (await _rig.Frames(peer, 5))[1..]);
    }

    /// <summary>
    /// Without a room there is nowhere to send, and the call must neither throw nor pass unnoticed.
    /// </summary>
    [Fact]
    public void A_send_without_a_channel_is_dropped_with_a_log_line()
    {
        Network.SendRoomChannelEvent(WebSocketEvents.Play, new PlaySendBody());

        Assert.Contains("roomChannel.play", Assert.Single(_rig.Log));
    }

    /// <summary>
    /// The body type belongs to the event, so a wrong one fails when the stream is asked for and
    /// not when a message arrives.
    /// </summary>
    [Fact]
    public void A_stream_cannot_be_asked_for_as_another_body() =>
        Assert.Throws<ArgumentException>(() => Network.Stream<PlayBody>(WebSocketEvents.PlayedCard));
}
