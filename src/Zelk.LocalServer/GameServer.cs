namespace Zelk.LocalServer;

/// <summary>The whole server without a transport. Safe to call from any thread, and starts none of its own.</summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerContext _server;
    private readonly ServerOptions _options;

    /// <summary>Draws the late answers, apart from the cards, so that a share of late answers does not change the deals.</summary>
    private readonly Random? _lateness;

    public GameServer(ServerOptions options)
    {
        _options = options;
        _lateness = options.LateAnswerShare is > 0 and < 1 ? new Random(options.Random.Next()) : null;
        _server = new ServerContext(options);
        Backstage = new Backstage(_server);
        _server.Loop.Run(_server.Start);
    }

    public Backstage Backstage { get; }

    /// <summary>Carries out a web request and answers at once, whether or not the server is set to answer late.</summary>
    public ServerResponse Handle(ServerRequest request) => ServedPictures.AreAskedFor(request)
        ? _server.Pictures.Answer(request)
        : _server.Loop.Run(() => _server.Routes.Answer(request)) ?? ServerResponse.Failed;

    /// <summary>Carries out a web request at once, and hands its answer over then or, when it is to be late, later.</summary>
    public void Handle(ServerRequest request, Action<ServerResponse> answer)
    {
        var response = Handle(request);
        var isLate = _options.LateAnswerShare >= 1 || _server.Loop.Query(() => _lateness?.NextDouble() < _options.LateAnswerShare);
        if (isLate)
            _server.Loop.Run(() => _server.Loop.After(_options.LateAnswerDelay, () => _server.Loop.Deliver(() => answer(response))));
        else
            answer(response);
    }

    public Task<ServerResponse> HandleAsync(ServerRequest request)
    {
        var answered = new TaskCompletionSource<ServerResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        Handle(request, answered.SetResult);
        return answered.Task;
    }

    /// <summary>Opens a socket session for the owner of a login token, or returns null when the token is not valid.</summary>
    public SocketSession? Connect(string? token, ISocketPeer peer) =>
        _server.Loop.Run(() => _server.Accounts.FindByToken(token) is { } account ? _server.Channels.Open(account, peer) : null);

    public void Dispose()
    {
        _server.Loop.Run(_server.Channels.CloseAll);
        _server.Loop.Stop();
    }
}
