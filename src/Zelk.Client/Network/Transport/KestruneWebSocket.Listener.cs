/*
 * Reads the connection until it stops being open. RunListener has Receive gather one whole message
 * at a time and hands it on by type: a close frame to AnswerClose, bytes to HandleData, text to
 * HandleText. The last two raise their events within the loop, so a slow handler holds up the next
 * read and one that throws ends the listener.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Zelk.Client.Network;

partial class KestruneWebSocket
{
    private const int ChunkSize = 1024;

    private async Task RunListener(WebSocket ws)
    {
        _debug.Write("Entering listener loop.");
        var message = new ArrayBufferWriter<byte>(ChunkSize);
        try
        {
            // Receive gives null after a broken connection, which ends the loop; after a close
            // frame the state is no longer Open, which does the same.
            while (ws.State == WebSocketState.Open && await Receive(ws, message) is { } type)
            {
                if (type == WebSocketMessageType.Close)
                    await AnswerClose();
                else if (type == WebSocketMessageType.Binary)
                    HandleData(message.WrittenSpan.ToArray());
                else
                    HandleText(Encoding.UTF8.GetString(message.WrittenSpan).TrimEnd('\0'));
            }
        }
        catch (Exception error)
        {
            // What follows a message that could not be handled cannot be trusted. The connection stays unread, so the
            // watchdog has the owner replace it.
            _debug.Write($"Listener threw exception: {error.Message}.");
            OnError?.Invoke(this, error);
        }

        _debug.Write("Listener exiting");
    }

    /// <summary>Joins the chunks of one message. Null when the connection broke.</summary>
    private async Task<WebSocketMessageType?> Receive(WebSocket ws, ArrayBufferWriter<byte> message)
    {
        // The buffer is used again for each message, which is why HandleData is given a copy.
        message.ResetWrittenCount();
        try
        {
            while (true)
            {
                // Each read takes at most 1024 bytes and lands behind the one before: a message of
                // 2500 bytes may come as 1024, 1024 and 452.
                var chunk = await ws.ReceiveAsync(message.GetMemory(ChunkSize)[..ChunkSize], _tokenSource.Token);
                message.Advance(chunk.Count);
                if (chunk.EndOfMessage)
                    return chunk.MessageType;
            }
        }
        catch (Exception error)
        {
            _debug.Write($"Receive threw an exception: {error.Message}");
            ws.Abort();
            return null;
        }
    }

    private Task AnswerClose()
    {
        _debug.Write("Server requested close.");
        // Set before the close begins, so that SendPastLimit takes no more texts from here on.
        _disconnectCalled = true;
        return Close("SERVER REQUESTED CLOSE");
    }

    private void HandleData(byte[] data)
    {
        _debug.Write($"Binary fully received, data: {BitConverter.ToString(data)}");
        OnData?.Invoke(this, data);
    }

    private void HandleText(string text)
    {
        // A ping is answered through the normal queue and goes no further: it raises no OnMessage
        // and does not put off the SilenceLimit.
        if (text.AsSpan().Trim() is "ping")
        {
            Send("pong");
            return;
        }

        _debug.Write($"Message fully received: {text}");
        StampActivity();
        OnMessage?.Invoke(this, text);
    }
}
