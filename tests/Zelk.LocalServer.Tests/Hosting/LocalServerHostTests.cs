/*
 * Runs the real host on loopback and talks to it with HttpClient and ClientWebSocket, to check
 * what only shows over a network: sign-in, message framing, picture paths, and starting and
 * stopping on a port. Each test starts its own host and signs in by HTTP where it needs a token.
 * That token then opens the socket as the tail of its address. Socket calls share the _patience
 * token, so a message that never comes fails the test instead of hanging it.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Zelk.LocalServer.Tests;

public sealed class LocalServerHostTests : IDisposable
{
    /// <summary>
    /// Pictures returns the bytes of the name it is asked for, so a response body shows which name
    /// the host looked up.
    /// </summary>
    private static readonly ServerOptions Options = new(TimeProvider.System, Random.Shared) { Pictures = Encoding.UTF8.GetBytes };

    /// <summary>
    /// A proxy set on the machine could catch the loopback requests, so none is used; ConnectAsync
    /// does the same for sockets.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(60));

    public void Dispose()
    {
        _http.Dispose();
        _patience.Dispose();
    }

    [Fact]
    public async Task A_client_signs_in_and_is_welcomed_over_real_sockets()
    {
        await using var host = await LocalServerHost.StartAsync(Options);
        var auth = await PostAsync(host, "api/auth/dev", """{"zone":"google","_userId":"1","name":"Աննա"}""");
        Assert.Equal(("Աննա", 100001), ((string?)auth["name"], (int)auth["userId"]!));
        Assert.StartsWith($"{host.Address}pictures/avatars/", (string?)auth["avatarURL"]);

        _http.DefaultRequestHeaders.Add("Authorization", (string?)auth["jwt"]);
        Assert.Contains("Bonjour", await _http.GetStringAsync($"{host.Address}api/status/list?lang=2"));
        await Assert.ThrowsAsync<WebSocketException>(() => ConnectAsync(host, "forged"));

        using var socket = await ConnectAsync(host, (string?)auth["jwt"]);
        // The message is cut inside a JSON string and sent in two frames, so the host must collect
        // frames up to the final one before parsing.
        await SendAsync(socket, """{"event":"#handshake","data":""", isWhole: false);
        await SendAsync(socket, """{"authToken":""},"cid":1}""");
        var reply = await ReceiveAsync(socket);
        Assert.Equal((1, true), ((int)reply["rid"]!, (bool)reply["data"]!["isAuthenticated"]!));
        Assert.Equal("#setAuthToken", (string?)(await ReceiveAsync(socket))["event"]);

        // The subscription comes first because the welcome is sent to the client's own channel. It
        // is compared as JSON, so the order of properties does not matter.
        await SendAsync(socket, """{"event":"#subscribe","data":{"channel":"user_100001_client"},"cid":2}""");
        await SendAsync(socket, """{"event":"#publish","data":{"channel":"user_100001_server","data":{"event":0}},"cid":3}""");
        Assert.Equal("""{"rid":2}""", (await ReceiveAsync(socket)).ToJsonString());
        var welcome = """{"event":"#publish","data":{"channel":"user_100001_client","data":{"event":14,"data":null}}}""";
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(welcome), await ReceiveAsync(socket)));

        // CloseAsync waits for the host's close frame, and nothing waits after it, so the player
        // must be offline by the time the host answers.
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, _patience.Token);
        Assert.False(host.Server.Backstage.With(server => server.Channels.IsOnline(100001)));
    }

    /// <summary>
    /// A null name stands for any unsuccessful status. The separators are escaped because a plain
    /// ".." would be resolved by the client's Uri and never reach the host.
    /// </summary>
    [Theory]
    [InlineData("gifts/roses.png", "gifts/roses")]
    [InlineData("gifts/roses.svg", null)]
    [InlineData("gifts/..%2F..%2Fsecret.png", null)]
    [InlineData("gifts/..%5Csecret.png", null)]
    [InlineData("gifts/deeper/roses.png", null)]
    public async Task Only_plain_picture_names_are_looked_up(string path, string? name)
    {
        await using var host = await LocalServerHost.StartAsync(Options);

        using var response = await _http.GetAsync($"{host.Address}pictures/{path}");

        Assert.Equal(name, response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null);
    }

    [Fact]
    public async Task A_second_window_finds_the_port_taken_by_its_own_kind_until_the_first_stops()
    {
        var host = await LocalServerHost.StartAsync(Options);
        var port = host.Address.Port;
        var auth = await PostAsync(host, "api/auth/vk", """{"zone":"vk","_userId":"1"}""");
        // This client never reads, so it does not answer a close either; stopping the host must
        // still finish within ten seconds.
        using var neverReading = await ConnectAsync(host, (string?)auth["jwt"]);

        await Assert.ThrowsAsync<IOException>(() => LocalServerHost.StartAsync(Options, port));
        Assert.True(await LocalServerHost.IsServingAsync(port));

        await host.DisposeAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10));
        using var stranger = new TcpListener(IPAddress.Loopback, port);
        stranger.Start();
        // Not awaited yet: the probe can only finish after the stranger below has accepted and
        // answered it.
        var probe = LocalServerHost.IsServingAsync(port);
        using var caller = await stranger.AcceptSocketAsync(_patience.Token);
        // A valid 200 from another program must not pass for this server.
        await caller.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi"u8.ToArray());
        Assert.False(await probe);
    }

    private async Task<JsonNode> PostAsync(LocalServerHost host, string path, string body)
    {
        using var response = await _http.PostAsync($"{host.Address}{path}", new StringContent(body));
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    private async Task<ClientWebSocket> ConnectAsync(LocalServerHost host, string? token)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri(host.SocketAddress + token), _patience.Token);
        return socket;
    }

    private Task SendAsync(WebSocket socket, string text, bool isWhole = true) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, isWhole, _patience.Token);

    /// <summary>
    /// Reads one frame of at most 4096 bytes as a whole message; a longer one would be cut and fail
    /// to parse. A bare "#1" is not JSON and is skipped by receiving again.
    /// </summary>
    private async Task<JsonNode> ReceiveAsync(WebSocket socket)
    {
        var buffer = new byte[4096];
        var text = Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, _patience.Token)).Count);
        return text == "#1" ? await ReceiveAsync(socket) : JsonNode.Parse(text)!;
    }
}
