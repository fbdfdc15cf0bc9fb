using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zelk.LocalServer;

/// <summary>Puts a <see cref="GameServer"/> on HTTP and WebSocket. Loopback only, since it cannot check a sign-in.</summary>
public sealed class LocalServerHost : IAsyncDisposable
{
    private const string SocketPath = "socket/socketcluster/";
    private const string IdentityPath = "whoami";
    private const string IdentityText = "Zelk local server";
    private const int MaxBodyBytes = 64 * 1024;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(2);

    private readonly WebApplication _app;

    private LocalServerHost(WebApplication app, GameServer server, Uri address) =>
        (_app, Server, Address) = (app, server, address);

    public GameServer Server { get; }

    /// <summary>The base address of the web interface, ending in a slash.</summary>
    public Uri Address { get; }

    /// <summary>The socket address, to which the login token is appended.</summary>
    public string SocketAddress => $"ws://{Address.Authority}/{SocketPath}?token=";

    public static Uri AddressOf(int port) => new($"http://{IPAddress.Loopback}:{port}/");

    /// <summary>Starts on the given port, or on any free one for 0.</summary>
    /// <exception cref="IOException">The port is taken. The data folder has not been touched then.</exception>
    public static async Task<LocalServerHost> StartAsync(ServerOptions options, int port = 0)
    {
        var ready = new TaskCompletionSource<GameServer>(TaskCreationOptions.RunContinuationsAsynchronously);
        var app = Build(port);
        app.UseWebSockets();
        app.Run(async http => await ServeAsync(await ready.Task.WaitAsync(http.RequestAborted), http));
        try
        {
            await app.StartAsync().ConfigureAwait(false);
            var address = AddressOf(new Uri(app.Urls.Single()).Port);
            var server = new GameServer(options with { Address = address, SurvivesFaults = true });
            ready.SetResult(server);
            return new LocalServerHost(app, server, address);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Whether the port is held by another Zelk local server, which a second window can join.</summary>
    public static async Task<bool> IsServingAsync(int port)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ProbeTimeout };
        try
        {
            return await client.GetStringAsync(new Uri(AddressOf(port), IdentityPath)).ConfigureAwait(false) == IdentityText;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>Stops at once, without waiting for clients. Everything has been saved already.</summary>
    public async ValueTask DisposeAsync()
    {
        Server.Dispose();
        await _app.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    private static WebApplication Build(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        return builder.Build();
    }

    private static Task ServeAsync(GameServer server, HttpContext http) => http.Request.Path.Value switch
    {
        $"/{IdentityPath}" => http.Response.WriteAsync(IdentityText),
        $"/{SocketPath}" when http.WebSockets.IsWebSocketRequest => WebSocketPeer.ServeAsync(server, http),
        _ => AnswerAsync(server, http),
    };

    private static async Task AnswerAsync(GameServer server, HttpContext http)
    {
        using var reader = new StreamReader(http.Request.Body);
        var response = await server.HandleAsync(new ServerRequest(
            http.Request.Method,
            http.Request.GetEncodedPathAndQuery(),
            http.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
            await reader.ReadToEndAsync(http.RequestAborted))).WaitAsync(http.RequestAborted);
        http.Response.StatusCode = (int)response.Status;
        http.Response.ContentType = response.ContentType;
        http.Response.ContentLength = response.Body.Length;
        await http.Response.Body.WriteAsync(response.Body, http.RequestAborted);
    }

    /// <summary>The server is a guest in the game's process, so it leaves Ctrl+C and the termination signal alone.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
