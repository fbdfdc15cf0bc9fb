/*
 * Queues texts and sends them one at a time. Each Send form ends in SendPastLimit, which stamps
 * the text with the time and puts it in _sendQueue; RunSender takes the texts out in order, drops
 * those that waited too long and passes the rest to SendFrame. A true result therefore means
 * queued, not sent: a later failure to send shows through OnSendFailed.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zelk.Client.Network;

partial class KestruneWebSocket
{
    private readonly Channel<(DateTimeOffset Queued, string Text)> _sendQueue =
        System.Threading.Channels.Channel.CreateUnbounded<(DateTimeOffset, string)>();

    /// <summary>
    /// Completed from the start, so that waiting for it before a sender runs returns at once.
    /// </summary>
    private volatile Task _senderTask = Task.CompletedTask;

    public int SendQueueLength => _sendQueue.Reader.Count;

    /// <summary>Queues a text frame, unless the connection is not open or the queue is full.</summary>
    public bool Send(string data)
    {
        // With a limit of 5, a text is taken while 0 to 4 are waiting and refused at 5. The one
        // being sent has left the queue and is not counted.
        if (SendQueueLength < _options.SendQueueLimit)
            return SendPastLimit(data);

        _debug.Write($"Could not add item to send queue: queue limit reached, Data {data}");
        return false;
    }

    /// <summary>
    /// The bytes become a string here and are encoded afresh in SendFrame, so encodingType tells
    /// how to read the caller's bytes, not how they are sent.
    /// </summary>
    public bool Send(byte[] data, EncodingTypes encodingType = EncodingTypes.UTF8) =>
        Send(EncodingOf(encodingType).GetString(data));

    /// <summary>
    /// Already finished on return: its result is that of the queueing.
    /// </summary>
    public Task<bool> SendAsync(string data) => Task.FromResult(Send(data));

    public Task<bool> SendAsync(byte[] data, EncodingTypes encodingType = EncodingTypes.UTF8) =>
        Task.FromResult(Send(data, encodingType));

    /// <summary>Queues a text frame however full the queue is, unless the connection is not open.</summary>
    public bool SendPastLimit(string data)
    {
        // _disconnectCalled is checked too, because the state can still be Open once the
        // connection has been given up, as after a long silence.
        var accepted = State == WebSocketState.Open && !_disconnectCalled && _sendQueue.Writer.TryWrite((Time.GetUtcNow(), data));
        _debug.Write(accepted
            ? $"Adding item to send queue: Data {data}"
            : $"Could not add item to send queue: State {State}, Queue Count {SendQueueLength}, Data {data}");
        return accepted;
    }

    private static Encoding EncodingOf(EncodingTypes encodingType) => encodingType switch
    {
        // The framework still decodes UTF-7, but no longer hands the encoding out by name.
        EncodingTypes.UTF7 => Activator.CreateInstance<UTF7Encoding>(),
        EncodingTypes.UTF8 => Encoding.UTF8,
        EncodingTypes.UTF32 => Encoding.UTF32,
        EncodingTypes.ASCII => Encoding.ASCII,
        EncodingTypes.Unicode => Encoding.Unicode,
        EncodingTypes.BigEndianUnicode => Encoding.BigEndianUnicode,
        EncodingTypes.Default => Encoding.Default,
        _ => throw new ArgumentOutOfRangeException(nameof(encodingType)),
    };

    private async Task RunSender(WebSocket ws)
    {
        _debug.Write("Entering sender loop.");
        try
        {
            // The state is checked after the wait, which may be long: if the connection has closed
            // meanwhile, the text is left in the queue.
            while (await _sendQueue.Reader.WaitToReadAsync(_tokenSource.Token) && ws.State == WebSocketState.Open)
            {
                var (queued, text) = await _sendQueue.Reader.ReadAsync(_tokenSource.Token);
                // With a timeout of 5 s, a text queued at 10:00:00 is still sent at exactly
                // 10:00:05 and dropped after that. A dropped text raises no OnSendFailed.
                if (queued + _options.SendCacheItemTimeout < Time.GetUtcNow())
                {
                    _debug.Write($"Message expired skipping: {queued} {text}.");
                    continue;
                }

                _debug.Write($"Sending message: {queued} {text}.");
                await SendFrame(ws, text);
                // Keeps at least SendDelay milliseconds between frames; an expired text skips the
                // pause.
                await Task.Delay(TimeSpan.FromMilliseconds(_options.SendDelay), Time, _tokenSource.Token);
            }
        }
        catch (OperationCanceledException error)
        {
            _debug.Write($"Sender threw exception: {error.Message}.");
        }

        _debug.Write("Exiting sender.");
    }

    private async Task SendFrame(WebSocket ws, string text)
    {
        try
        {
            await ws.SendAsync(text.GetUTF8Bytes(), WebSocketMessageType.Text, endOfMessage: true, _tokenSource.Token);
        }
        catch (Exception error)
        {
            _debug.Write($"Sender threw sending exception: {error.Message}.");
            OnSendFailed?.Invoke(this, text, error);
            // One failed send ends the connection: the state leaves Open, so RunSender stops at
            // its next check.
            ws.Abort();
        }
    }
}
