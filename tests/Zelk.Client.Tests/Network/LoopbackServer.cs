/*
 * Gives tests a hand-driven HTTP and WebSocket server. LoopbackServer accepts connections in the
 * background, and each Peer reads its request before it is queued in Arrivals. A test then takes
 * the peer and calls either Answer, which replies and closes, or Upgrade, which must come before
 * Send, Publish and any use of WebSocket. After an upgrade, incoming text collects in Frames.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Zelk.Client.Tests.Network;

/// <summary>A bare TCP server on loopback that says only what a test tells it to, and shares no code with the client.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system choose a free port, so servers can run side by side. Host tells
    /// which one it is.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(AcceptAll);
    }

    public EndPoint Host => _listener.LocalEndpoint;

    /// <summary>Every connection whose request has been read, web requests and socket upgrades alike.</summary>
    public ConcurrentQueue<Peer> Arrivals { get; } = new();

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAll()
    {
        // Admit is not awaited, so a connection that is slow to send its request does not hold up
        // the next. The loop ends when disposing the listener makes the accept throw.
        while (true)
            _ = Admit(await _listener.AcceptSocketAsync());
    }

    private async Task Admit(Socket socket)
    {
        var peer = new Peer(socket);
        await peer.ReadRequest();
        // Queued only after reading, so whoever dequeues a peer finds its Request, Headers and
        // Body filled.
        Arrivals.Enqueue(peer);
    }
}

/// <summary>The server's end of one connection.</summary>
internal sealed class Peer(Socket socket) : IDisposable
{
    private readonly NetworkStream _stream = new(socket, ownsSocket: true);

    /// <summary>The method and the path, such as "GET /api/configs".</summary>
    public string Request { get; private set; } = "";

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public string Body { get; private set; } = "";

    public ConcurrentQueue<string> Frames { get; } = new();

    public WebSocket WebSocket
    {
        get => field ?? throw new InvalidOperationException("The connection was not upgraded.");
        private set;
    }

    public async Task ReadRequest()
    {
        // Latin-1 maps each byte to one character, so Content-Length, which counts bytes, also
        // counts characters here. An "é" in UTF-8 is read as two characters and becomes one again
        // when Body is decoded.
        using var reader = new StreamReader(_stream, Encoding.Latin1, leaveOpen: true);
        Request = string.Join(' ', (await reader.ReadLineAsync() ?? "").Split(' ').Take(2));
        // The blank line after the headers splits into a single part, which fails the pattern and
        // ends the loop, as does the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            Headers[name] = value;

        var body = new char[int.Parse(Headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
    }

    public void Answer(string body, string status = "200 OK")
    {
        Write($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");
        Dispose();
    }

    [SuppressMessage("Security", "CA5350", Justification = "The WebSocket handshake is defined with SHA-1.")]
    public void Upgrade()
    {
        // The protocol has the server prove itself by hashing the client's key with this fixed
        // text; a client rejects any other value.
        var proof = SHA1.HashData(Encoding.ASCII.GetBytes(Headers["Sec-WebSocket-Key"] + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11"));
        Write("HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + $"Sec-WebSocket-Accept: {Convert.ToBase64String(proof)}\r\n\r\n");
        WebSocket = WebSocket.CreateFromStream(_stream, new WebSocketCreationOptions { IsServer = true });
        _ = Task.Run(CollectFrames);
    }

    public async Task Send(params string[] texts)
    {
        foreach (var text in texts)
            await WebSocket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
    }

    /// <summary>
    /// The body goes in unquoted, so it must be JSON itself. Three braces mark a value, which
    /// leaves the JSON's own braces literal.
    /// </summary>
    public Task Publish(string body, string channel = "user_7_client") =>
        Send($$$"""{"event":"#publish","data":{"channel":"{{{channel}}}","data":{{{body}}}}}""");

    /// <summary>Resets the connection, as the death of the server's process would.</summary>
    public void Kill() => socket.Close(timeout: 0);

    public void Dispose() => _stream.Dispose();

    private void Write(string text) => _stream.Write(Encoding.UTF8.GetBytes(text));

    private async Task CollectFrames()
    {
        var buffer = new byte[64 * 1024];
        // Anything but text, such as a close message, ends the loop and closes the connection.
        while (await WebSocket.ReceiveAsync(buffer, CancellationToken.None) is { MessageType: WebSocketMessageType.Text } frame)
            Frames.Enqueue(Encoding.UTF8.GetString(buffer, 0, frame.Count));
        Dispose();
    }
}
