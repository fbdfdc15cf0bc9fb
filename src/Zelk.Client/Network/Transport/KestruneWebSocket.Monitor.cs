/*
 * Watches the connection's state by polling and turns changes into events. A timer puts a tick in
 * _polls every 200 ms, RunMonitor takes it, and Poll compares State with the one seen last; Report
 * and ReportClose then raise the events. A state that comes and goes between two ticks is not
 * reported. HandleText renews _lastActivity, from which Poll recognises a silent connection.
 */
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zelk.Client.Network;

partial class KestruneWebSocket
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(6);

    /// <summary>
    /// Holds one tick: while it waits, TryWrite refuses the next, so a slow handler causes no pile
    /// of late polls.
    /// </summary>
    private readonly Channel<bool> _polls = System.Threading.Channels.Channel.CreateBounded<bool>(1);

    // A timestamp and not a date, so that setting the device's clock cannot look like silence.
    private long _lastActivity;

    /// <summary>When the connection opened or last received a text other than "ping", in seconds since 1970.</summary>
    public long LastActivityTime => (Time.GetUtcNow() - Silence).ToUnixTimeSeconds();

    private TimeSpan Silence => Time.GetElapsedTime(Volatile.Read(ref _lastActivity));

    /// <summary>
    /// Volatile, as the listener writes the stamp while the monitor reads it.
    /// </summary>
    private void StampActivity() => Volatile.Write(ref _lastActivity, Time.GetTimestamp());

    private async Task RunMonitor()
    {
        _debug.Write("Entering monitor loop.");
        try
        {
            using var poll = Time.CreateTimer(_ => _polls.Writer.TryWrite(true), null, PollInterval, PollInterval);
            // Starting from None makes the first other state count as a change.
            var last = WebSocketState.None;
            while (await _polls.Reader.WaitToReadAsync() && _polls.Reader.TryRead(out _) && Poll(ref last))
            {
            }
        }
        catch (Exception error)
        {
            _environment.Log.Error("Socket.StartMonitor threw exception");
            _environment.Log.Error(TokenMask.Apply($"Monitor threw exception: {error.Message}."));
            OnError?.Invoke(this, error);
        }

        _debug.Write("Exiting monitor.");
    }

    /// <summary>Reports what changed since the last look, and tells whether to look again.</summary>
    private bool Poll(ref WebSocketState last)
    {
        var state = State;
        // Six seconds without a stamp count as a loss although the state is still Open. The owner
        // hears of it as a change to Closed, with no OnClosed, and the watch ends.
        if (state == WebSocketState.Open && Silence >= SilenceLimit)
        {
            OnStateChanged?.Invoke(this, WebSocketState.Closed, WebSocketState.Open);
            _disconnectCalled = true;
            return false;
        }

        if (state == last)
            return true;
        if (last == WebSocketState.Aborted && state is WebSocketState.Connecting or WebSocketState.Open)
            return false;

        Report(state, last);
        last = state;
        return true;
    }

    private void Report(WebSocketState state, WebSocketState last)
    {
        // Open to Closed raises OnClosed alone; Connecting to Closed, or a change to Aborted,
        // raises OnStateChanged first and then OnClosed.
        var closedCleanly = state == WebSocketState.Closed
            && last is WebSocketState.Open or WebSocketState.CloseSent or WebSocketState.CloseReceived;
        if (!closedCleanly)
            OnStateChanged?.Invoke(this, state, last);

        if (state == WebSocketState.Open)
        {
            OnOpened?.Invoke(this);
        }
        else if (state is WebSocketState.Closed or WebSocketState.Aborted)
        {
            ReportClose();
        }
    }

    private void ReportClose()
    {
        // A null status, as after a broken connection, is passed on as Empty and raises no error;
        // one such as EndpointUnavailable raises OnClosed and then OnError.
        var status = _ws?.CloseStatus;
        OnClosed?.Invoke(this, status ?? WebSocketCloseStatus.Empty);
        if (status is not (null or WebSocketCloseStatus.NormalClosure))
            OnError?.Invoke(this, new WebSocketException($"{status} {_ws?.CloseStatusDescription}"));
    }
}
