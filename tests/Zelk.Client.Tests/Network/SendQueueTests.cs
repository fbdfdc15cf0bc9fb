/*
 * Tests the socket's send queue directly, without the network service: its limit, the expiry of
 * waiting texts and the draining on disposal. OpenAndStall connects and holds the sender in the
 * pause that follows a sent frame, so that later sends stay in the queue. A test then fills or
 * ages the queue, calls ReleasePauses and looks at the frames that the peer received.
 */
namespace Zelk.Client.Tests.Network;

public sealed class SendQueueTests : IDisposable
{
    private readonly NetworkRig _rig = new();
    private readonly StringWriter _debugOutput = new();
    private readonly KestruneWebSocket _socket;

    public SendQueueTests()
    {
        // Small limits keep the tests short: two waiting texts and one second of age. The header
        // with a space in its name is invalid and must be left out without spoiling the valid one,
        // which OpenAndStall checks.
        var options = new KestruneWebSocketOptions
        {
            SendQueueLimit = 2,
            SendCacheItemTimeout = TimeSpan.FromSeconds(1),
            Headers = [("bad name", "skipped"), ("X-Game", "zelk")],
            DebugMode = true,
            DebugOutput = _debugOutput,
        };
        _socket = new KestruneWebSocket($"ws://{_rig.Server.Host}/", options, _rig.Environment);
    }

    /// <summary>
    /// In the disposal test the socket is already disposed by now, so a second Dispose must do no
    /// harm.
    /// </summary>
    public void Dispose()
    {
        _socket.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public async Task A_full_queue_refuses_a_send_and_the_answer_to_a_ping_alike()
    {
        var peer = await OpenAndStall();

        // "first" has left the queue, so "a" and "b" fill its two places and "c" is refused.
        Assert.Equal([true, true, false], [_socket.Send("a"), _socket.Send("b"), _socket.Send("c")]);
        // The pong needs a place in the same queue. It is lost rather than sent late, so only the
        // debug output can show that the ping was read.
        await peer.Send("ping");
        await _rig.Until(() => DebugOutput.Contains("queue limit reached, Data pong", StringComparison.Ordinal));
        _rig.Clock.ReleasePauses();
        Assert.Equal(["a", "b"], await _rig.Frames(peer, 2));

        // With the queue drained, pings are answered again: the refusal was not lasting.
        await peer.Send("ping");
        Assert.Equal(["pong"], await _rig.Frames(peer, 1));
    }

    [Fact]
    public async Task A_text_that_waited_too_long_is_skipped()
    {
        var peer = await OpenAndStall();

        _socket.Send("stale");
        // A jump of two seconds exceeds the limit of one. "stale" was queued before it and is too
        // old when the sender gets to it, while "fresh" was queued after it.
        _rig.Clock.AdjustTime(_rig.Clock.GetUtcNow().AddSeconds(2));
        _socket.Send("fresh");
        _rig.Clock.ReleasePauses();

        Assert.Equal(["fresh"], await _rig.Frames(peer, 1));
    }

    [Fact]
    public async Task Disposing_sends_what_waits_and_then_closes_and_ends_the_monitor()
    {
        var peer = await OpenAndStall();
        _socket.Send("""{"token":"last-secret"}""");

        _socket.Dispose();
        // The sender is still held here, so the refusal comes from the disposal itself and not
        // from a finished close.
        Assert.False(_socket.Send("too late"));
        _rig.Clock.ReleasePauses();

        await _rig.Until(() => peer.WebSocket.CloseStatusDescription == "NORMAL SHUTDOWN");
        await _rig.Until(() => DebugOutput.Contains("Exiting monitor.", StringComparison.Ordinal));
        Assert.Equal(["""{"token":"last-secret"}"""], peer.Frames);
        Assert.Contains("""Adding item to send queue: Data {"token":"***"}""", DebugOutput);
        Assert.DoesNotContain("last-secret", DebugOutput);
    }

    private string DebugOutput
    {
        get
        {
            lock (_debugOutput)
                return _debugOutput.ToString();
        }
    }

    /// <summary>Connects, and leaves the sender standing in its pause after a first frame.</summary>
    private async Task<Peer> OpenAndStall()
    {
        Assert.False(_socket.Send("not open yet"));
        var connecting = _socket.ConnectAsync();
        var peer = await _rig.Accept();
        peer.Upgrade();
        Assert.True(await connecting);
        Assert.Equal("zelk", peer.Headers["X-Game"]);

        // Pauses must be held before "first" is sent, and the test goes on only when the sender
        // really stands in one. Otherwise it could take the next texts at once and the queue would
        // never fill.
        _rig.Clock.HoldsPauses = true;
        _socket.Send("first");
        Assert.Equal(["first"], await _rig.Frames(peer, 1));
        await _rig.Until(() => _rig.Clock.HeldPauses > 0);
        return peer;
    }
}
