namespace Zelk.LocalServer;

/// <summary>The whole server without a transport. Safe to call from any thread, and starts none of its own.</summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerContext _server;

    public GameServer(ServerOptions options)
    {
        _server = new ServerContext(options);
        Backstage = new Backstage(_server);
        _server.Loop.Run(_server.Start);
    }

    public Backstage Backstage { get; }

    public ServerResponse Handle(ServerRequest request) => ServedPictures.AreAskedFor(request)
        ? _server.Pictures.Answer(request)
        : _server.Loop.Run(() => _server.Routes.Answer(request)) ?? ServerResponse.Failed;

    /// <summary>Opens a socket session for the owner of a login token, or returns null when the token is not valid.</summary>
    public SocketSession? Connect(string? token, ISocketPeer peer) =>
        _server.Loop.Run(() => _server.Accounts.FindByToken(token) is { } account ? _server.Channels.Open(account, peer) : null);

    public void Dispose()
    {
        _server.Loop.Run(_server.Channels.CloseAll);
        _server.Loop.Stop();
    }
}
