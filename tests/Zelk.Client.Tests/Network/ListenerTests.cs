/*
 * Checks over a real loopback connection that KestruneWebSocket raises OnMessage for one message
 * at a time, in the order of arrival.
 */
namespace Zelk.Client.Tests.Network;

public sealed class ListenerTests : IDisposable
{
    private readonly NetworkRig _rig = new();
    private readonly KestruneWebSocket _socket;

    public ListenerTests() =>
        _socket = new KestruneWebSocket($"ws://{_rig.Server.Host}/", new KestruneWebSocketOptions(), _rig.Environment);

    public void Dispose()
    {
        _socket.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public async Task A_slow_handler_holds_the_next_message_back()
    {
        List<string> handled = [];
        _socket.OnMessage += (_, text) =>
        {
            // Only the first message is slow. If handlers overlapped, "valid cards" would be added
            // first.
            if (text == "card")
                Thread.Sleep(200);
            // The handler and the polling condition below may run on different threads.
            lock (handled)
                handled.Add(text);
        };
        // Awaited only after the upgrade, since it cannot complete before the peer answers.
        var connecting = _socket.ConnectAsync();
        var peer = await _rig.Accept();
        peer.Upgrade();
        Assert.True(await connecting);

        await peer.Send("card");
        await peer.Send("valid cards");
        await _rig.Until(() =>
        {
            lock (handled)
                return handled.Count == 2;
        });

        Assert.Equal(["card", "valid cards"], handled);
    }
}
