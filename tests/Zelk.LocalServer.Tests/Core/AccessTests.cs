/*
 * Checks what the server refuses: requests without a valid token, channels that belong to others,
 * and frames that make no sense. Requests go through TestServer and frames through the connection
 * of a TestPlayer. Refusals are judged by the status or the error frame sent back, and by the
 * events that do or do not arrive. TakeEvents() gives the event numbers received, while Frames
 * holds the raw text, including errors and pings.
 */
using System.Net;

namespace Zelk.LocalServer.Tests;

public sealed class AccessTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0123456789abcdef")]
    public void Nothing_but_sign_in_is_served_without_a_valid_token(string? token)
    {
        var ann = _server.SignIn();
        // Taken from the enum itself, so a newly added request type is covered without a change
        // here. Types that may be served without a token have to be excepted by name or lie under
        // api/auth/.
        var guarded = Enum.GetValues<RequestType>()
            .Except([RequestType.UserAuth, RequestType.TryViewVideo])
            .Where(type => !type.Path().StartsWith("api/auth/", StringComparison.Ordinal));

        var answers = guarded.SelectMany(type => new[] { _server.Request(type, token), _server.Request(type, token, "{}") });

        var statuses = answers.Select(answer => answer.Status).Distinct().Order();
        // Both statuses must turn up and no other may, so a single request that is served, or
        // fails in another way, breaks the test.
        Assert.Equal([HttpStatusCode.Unauthorized, HttpStatusCode.NotFound], statuses);
        Assert.Null(_server.Server.Connect(token, ann));
    }

    [Fact]
    public void A_player_can_neither_hear_nor_speak_on_the_channels_of_others()
    {
        var (ann, ben) = _server.Seat();
        var eve = _server.SignIn("Eve");

        eve.Subscribe(ChannelNames.UserClient(ann.Id));
        eve.Subscribe(ChannelNames.RoomClient(ann.RoomId));
        eve.Publish(ChannelNames.UserServer(ann.Id), new { @event = 0, userId = ann.Id });
        eve.Publish(ChannelNames.RoomServer(ann.RoomId), new { @event = 24, userId = ann.Id });
        ben.Publish(ChannelNames.RoomClient(ann.RoomId), new { @event = 6, forceEnd = true });
        Assert.Empty(ann.TakeEvents());

        ann.Move();
        ann.SendUser(WebSocketEvents.WelcomeUser, new WelcomeBody());
        Assert.Empty(eve.TakeEvents());
        // One error for each of her two subscriptions and two publications: a refusal is told to
        // the sender, not passed over in silence.
        Assert.Equal(4, eve.Frames.Count(frame => frame.Contains("\"error\"")));
    }

    [Fact]
    public void A_channel_that_was_left_falls_silent()
    {
        var (ann, ben) = _server.Seat();

        ben.SendFrame($$"""{"event":"#unsubscribe","data":"room_{{ben.RoomId}}_client","cid":9}""");
        ann.Move();

        Assert.Empty(ben.TakeEvents());
    }

    [Theory]
    [InlineData("")]
    [InlineData("#2")]
    [InlineData("{")]
    [InlineData("""{"event":{},"cid":"x"}""")]
    [InlineData("""{"event":"MobileAuth","data":1}""")]
    [InlineData("""{"event":"#subscribe","data":7}""")]
    [InlineData("""{"event":"#unsubscribe","data":{}}""")]
    [InlineData("""{"event":"#publish"}""")]
    [InlineData("""{"event":"#publish","data":{"channel":"user_100001_server","data":"welcome"}}""")]
    [InlineData("""{"event":"#publish","data":{"channel":"user_100001_server","data":{}}}""")]
    [InlineData("""{"event":"#publish","data":{"channel":"user_100001_server","data":{"event":1,"tournament":{}}}}""")]
    public void A_senseless_frame_leaves_the_session_working(string frame)
    {
        // The frames name the channel user_100001_server literally, so the test relies on the
        // first account of a new server getting the id 100001.
        var ann = _server.SignIn();

        ann.SendFrame(frame);
        ann.SendFrame("""{"event":"#publish","data":{"channel":"user_100001_server","data":{"event":0}}}""");

        // One event in all: the senseless frame brought none, and the proper one sent after it was
        // still answered.
        Assert.Equal([14], ann.TakeEvents());
    }

    [Fact]
    public void A_connection_is_pinged_every_two_seconds_until_it_closes()
    {
        var ann = _server.SignIn();

        _server.Wait(6);
        ann.Disconnect();
        _server.Wait(6);

        // Pings fall at 2, 4 and 6 seconds. The 6 seconds after the disconnection would have added
        // three more.
        Assert.Equal(3, ann.Frames.Count(frame => frame == "#1"));
    }
}
