using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zelk.Client.Network;

partial class KestruneWebSocket
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(6);

    private readonly Channel<bool> _wakeUps = System.Threading.Channels.Channel.CreateBounded<bool>(1);

    // A timestamp and not a date, so that setting the device's clock cannot look like silence.
    private long _lastActivity;

    /// <summary>When the connection opened or last received a text other than "ping", in seconds since 1970.</summary>
    public long LastActivityTime => (Time.GetUtcNow() - Silence).ToUnixTimeSeconds();

    private TimeSpan Silence => Time.GetElapsedTime(Volatile.Read(ref _lastActivity));

    private void StampActivity() => Volatile.Write(ref _lastActivity, Time.GetTimestamp());

    /// <summary>Has the monitor look at the state now, without waiting for its next poll.</summary>
    private void WakeMonitor() => _wakeUps.Writer.TryWrite(true);

    private async Task RunMonitor()
    {
        _debug.Write("Entering monitor loop.");
        try
        {
            using var poll = Time.CreateTimer(_ => WakeMonitor(), null, PollInterval, PollInterval);
            var last = WebSocketState.None;
            while (!HasEnded(last) && await _wakeUps.Reader.WaitToReadAsync())
            {
                _wakeUps.Reader.TryRead(out _);
                last = Poll(last);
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

    private static bool HasEnded(WebSocketState state) => state is WebSocketState.Closed or WebSocketState.Aborted;

    private WebSocketState Poll(WebSocketState last)
    {
        var state = State;
        if (state != last)
        {
            Report(state, last);
        }
        else if (state == WebSocketState.Open && Silence >= SilenceLimit)
        {
            _disconnectCalled = true;
            state = WebSocketState.Closed;
            OnStateChanged?.Invoke(this, state, last);
        }

        return state;
    }

    private void Report(WebSocketState state, WebSocketState last)
    {
        var closedCleanly = state == WebSocketState.Closed
            && last is WebSocketState.Open or WebSocketState.CloseSent or WebSocketState.CloseReceived;
        if (!closedCleanly)
            OnStateChanged?.Invoke(this, state, last);

        if (state == WebSocketState.Open)
        {
            OnOpened?.Invoke(this);
        }
        else if (HasEnded(state))
        {
            ReportClose();
        }
    }

    private void ReportClose()
    {
        var status = _ws?.CloseStatus;
        OnClosed?.Invoke(this, status ?? WebSocketCloseStatus.Empty);
        if (status is not (null or WebSocketCloseStatus.NormalClosure))
            OnError?.Invoke(this, new WebSocketException($"{status} {_ws?.CloseStatusDescription}"));
    }
}
