/*
 * Checks how the network service notices a lost socket, reports it and connects again. A test
 * signs in, uses Lose to cause trouble and wait for the teardown, then moves frame time through
 * the two pauses: "lost" is reported after two seconds and a new attempt starts after five.
 * AssertRecovery walks that road and AssertBack admits the new connection. Two times are driven
 * apart: Frame moves the game's frames, while the rig's clock rules silence and connection
 * timeouts. AssertNoNewConnection closes most tests by showing that no further attempt was made.
 */
using System.Net.WebSockets;
using static Zelk.Client.Tests.Network.NetworkRig;

namespace Zelk.Client.Tests.Network;

public sealed class ReconnectTests : IDisposable
{
    /// <summary>
    /// Equals the 5.8 and 0.2 seconds that the silence test adds up.
    /// </summary>
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(6);

    private readonly NetworkRig _rig = new();

    private NetworkService Network => _rig.Network;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task A_killed_server_is_reported_after_two_seconds_and_tried_again_after_five()
    {
        var peer = await _rig.SignIn();
        await Lose(peer, peer.Kill);

        // Frame times add up from the loss: 1.9 + 0.1 reaches the two seconds of the notice, and a
        // further 2.9 + 0.1 reaches the five of the next attempt. Each limit is thus tested from
        // just below and at its value.
        _rig.Frame(1.9f);
        Assert.Empty(_rig.Notices);
        _rig.Frame(0.1f);
        Assert.Equal(["lost"], _rig.Notices);
        _rig.Frame(2.9f);
        await AssertNoNewConnection();
        _rig.Frame(0.1f);

        await AssertBack();
    }

    [Fact]
    public async Task A_connection_that_opens_before_its_monitor_first_looks_is_still_back()
    {
        _rig.Workers.MonitorsStartLate = true;
        var peer = await _rig.SignIn();

        await Lose(peer, peer.Kill);

        await AssertRecovery();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_that_says_nothing_or_only_ping_for_six_seconds_is_replaced(bool saysPing)
    {
        var peer = await _rig.SignIn();
        _rig.Clock.Advance(TimeSpan.FromMilliseconds(5800));
        // A ping does not count as a sign of life, but the publish inside Lose does, so the
        // silence is counted from there. It then lasts 5.8 + 0.2 = 6 seconds. If the ping in the
        // middle counted too, only 0.2 seconds would have passed and the wait for the teardown
        // would not end.
        await _rig.PingPong(peer);

        await Lose(peer, async () =>
        {
            _rig.Clock.Advance(TimeSpan.FromMilliseconds(5800));
            if (saysPing)
            {
                await peer.Send("ping");
                Assert.Equal(["pong"], await _rig.Frames(peer, 1));
            }

            _rig.Clock.Advance(TimeSpan.FromMilliseconds(200));
        });

        await AssertRecovery();
        // The silent server never closed anything, so the client itself has to close the socket
        // that it gives up.
        await _rig.Until(() => peer.WebSocket.CloseStatusDescription == "NORMAL SHUTDOWN");
    }

    [Theory]
    [InlineData(WebSocketCloseStatus.NormalClosure)]
    [InlineData(WebSocketCloseStatus.PolicyViolation)]
    public async Task A_clean_close_by_the_server_takes_the_same_road(WebSocketCloseStatus status)
    {
        var peer = await _rig.SignIn();

        await Lose(peer, () => peer.WebSocket.CloseOutputAsync(status, "bye", CancellationToken.None));

        await AssertRecovery();
        Assert.Equal("SERVER REQUESTED CLOSE", peer.WebSocket.CloseStatusDescription);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{"event":"#publish","data":{"channel":"c","data":{"card":"a"}}}""")]
    [InlineData("""{"event":"#publish","data":{"channel":"c","data":{"event":2,"roomId":[]}}}""")]
    public async Task After_a_malformed_frame_nothing_more_is_read_and_the_watchdog_replaces_the_connection(string frame)
    {
        // Switches on the logging of received texts, on which the wait below depends.
        _rig.Preferences.SetInt(Lumbermill.SwitchKey, 1);
        var peer = await _rig.SignIn();

        await Lose(peer, async () =>
        {
            await peer.Send(frame);
            // A valid message behind the bad one shows whether reading went on.
            await peer.Publish("""{"event":2,"roomId":"r1"}""");

            // The client logs each text that it reads, after it has stamped the text's arrival.
            await _rig.Until(() => _rig.Log.Any(line => line.EndsWith($" ▼ </color> {frame}", StringComparison.Ordinal)));
            // The clock may move only once the frame has been read. A frame stamped after the jump
            // would start the six seconds afresh, and the watchdog would not fire.
            _rig.Clock.Advance(SilenceLimit);
        });

        await AssertRecovery();
        Assert.Null(Network.eventStreams[WebSocketEvents.JoinRoom].Value);
    }

    [Fact]
    public async Task Attempts_go_on_while_the_server_refuses_or_never_answers()
    {
        // Starts the socket directly, because a full sign-in would need a server that accepts the
        // first attempt.
        Network.StartSocket(LoginToken, userId: 7, language: 0);
        (await _rig.Accept()).Answer("", "503 Service Unavailable");
        await _rig.Until(() => !_rig.Server.Arrivals.IsEmpty, frameSeconds: 1);
        // Held open without an answer until the test ends, so the attempt can fail only by the
        // passing of time.
        using var unanswered = await _rig.Accept();
        _rig.Clock.Advance(TimeSpan.FromSeconds(15));
        await _rig.Until(() => !_rig.Server.Arrivals.IsEmpty, frameSeconds: 1);

        await _rig.Admit(await _rig.AcceptSocket());

        // Two failed attempts in a row still give one "lost" and one "back": notices belong to the
        // outage, not to the attempt.
        Assert.Equal(["lost", "back"], _rig.Notices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_connection_that_is_back_within_two_seconds_is_never_reported_lost(bool monitorsStartLate)
    {
        _rig.Workers.MonitorsStartLate = monitorsStartLate;
        var peer = await _rig.SignIn();
        await Lose(peer, peer.Kill);

        // A sign-in ends the connection that it finds before it starts its own, as the loading screen does.
        Network.DisconnectSocket();
        await _rig.SignIn();
        // Ten seconds pass both the notice at two and the attempt at five, so a timer left over
        // from the first loss would show here.
        _rig.Frame(10);

        Assert.Empty(_rig.Notices);
        await AssertNoNewConnection();
    }

    [Fact]
    public async Task Reloading_during_the_pause_ends_the_reconnects()
    {
        var peer = await _rig.SignIn();
        await Lose(peer, peer.Kill);

        Network.ReloadScene();
        // Runs well past the moment at which the cancelled attempt would have started.
        _rig.Frame(10);

        Assert.Equal(1, _rig.Reloads);
        await AssertNoNewConnection();
    }

    [Fact]
    public async Task Quitting_closes_the_socket_and_is_no_loss()
    {
        var peer = await _rig.SignIn();

        Network.Dispose();

        await _rig.Until(() => peer.WebSocket.CloseStatus == WebSocketCloseStatus.NormalClosure, frameSeconds: 5);
        _rig.Frame(10);
        Assert.Empty(_rig.Notices);
        await AssertNoNewConnection();
    }

    private Task Lose(Peer peer, Action trouble) => Lose(peer, () =>
    {
        trouble();
        return Task.CompletedTask;
    });

    /// <summary>Makes trouble and waits for the teardown, which shows in a game's stream being emptied.</summary>
    private async Task Lose(Peer peer, Func<Task> trouble)
    {
        // The stream must hold a value before the trouble starts, since an empty one could not
        // show the teardown. Event 6 fills RoundEnd, and the value turning null again marks the
        // end of the old connection.
        var ended = Network.eventStreams[WebSocketEvents.RoundEnd];
        await peer.Publish("""{"event":6}""");
        await _rig.Until(() => ended.Value is not null);
        await trouble();
        await _rig.Until(() => ended.Value is null);
    }

    /// <summary>
    /// The loss has already happened when this is called. Two seconds bring the notice, and three
    /// more make the five after which the client connects again.
    /// </summary>
    private Task AssertRecovery()
    {
        _rig.Frame(2);
        Assert.Equal(["lost"], _rig.Notices);
        _rig.Frame(3);
        return AssertBack();
    }

    /// <summary>The sockets' clock stands still meanwhile, so only the monitor's polls tell that the connection opened.</summary>
    private async Task AssertBack()
    {
        var peer = await _rig.AcceptSocket();
        // The handshake of a reconnect carries the socket token received at the sign-in, where the
        // first one has an empty string. Its call id is 1 again, as ids start over with the
        // connection.
        Assert.Equal("""{"event":"#handshake","data":{"authToken":"socket-secret"},"cid":1}""", peer.Frames.Single());
        await _rig.Admit(peer);
        _rig.Frame(10);
        Assert.Equal(["lost", "back"], _rig.Notices);
        await AssertNoNewConnection();
    }

    /// <summary>A web request started now is the next thing that the server sees.</summary>
    private async Task AssertNoNewConnection()
    {
        // Absence is proved by a marker instead of a wait. A reconnect begun earlier would be
        // accepted first and fail the check of the request line, and the last check finds one that
        // came behind it.
        _ = Network.Get<RacingResponseBody>(RequestType.Racing);
        var arrival = await _rig.Accept();
        arrival.Answer("{}");
        Assert.Equal("GET /racing/users", arrival.Request);
        Assert.Empty(_rig.Server.Arrivals);
    }
}
