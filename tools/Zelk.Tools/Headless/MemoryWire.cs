using System.Net;
using System.Net.WebSockets;
using System.Web;

namespace Zelk.Tools;

/// <summary>The network between one client and the local server, with every means of watching and disturbing it.</summary>
public sealed partial class MemoryWire(GameServer server, TimeProvider clock) : HttpMessageHandler, ISocketConnector
{
    public static readonly Uri Address = new("http://127.0.0.1/");

    private readonly Queue<(DateTimeOffset Due, Action Arrive)> _underWay = new();
    private readonly Dictionary<string, ServerResponse> _answers = [];
    private readonly Dictionary<string, List<Action>> _held = [];

    /// <summary>A timer that nothing refers to may be collected before it is due.</summary>
    private readonly List<ITimer> _delays = [];

    private MemorySocket? _socket;

    /// <summary>How long everything takes, each way. Order is kept when it changes.</summary>
    public TimeSpan Latency { get; set; }

    /// <summary>While true, requests and new connections fail without an answer.</summary>
    public bool IsDown { get; set; }

    /// <summary>While true, nothing arrives in either direction and nothing is lost.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Sees, and may replace, every web answer.</summary>
    public Func<ServerRequest, ServerResponse, ServerResponse> Tamper { get; set; } = (_, answer) => answer;

    /// <summary>How long a web answer is kept back while others overtake it. One that is kept for ever is lost.</summary>
    public Func<ServerRequest, TimeSpan> Delay { get; set; } = _ => TimeSpan.Zero;

    public List<ServerRequest> Requests { get; } = [];

    public List<ServerRequest> RequestsOf(RequestType type) => Requests.FindAll(request => request.Path == PathOf(type));

    /// <summary>From now on the server does not see this request, and this body, or JSON text, is its answer.</summary>
    public void Answer(RequestType type, object body) => _answers[PathOf(type)] = body is string json
        ? new ServerResponse(HttpStatusCode.OK, "application/json", json.GetUTF8Bytes())
        : ServerResponse.Json(body);

    /// <summary>From now on the server does not see this request, and it fails.</summary>
    public void Fail(RequestType type) => _answers[PathOf(type)] = ServerResponse.Failed;

    /// <summary>From now on this request waits on its way to the server, until it is restored.</summary>
    public void Hold(RequestType type) => _held.TryAdd(PathOf(type), []);

    /// <summary>Ends <see cref="Answer"/>, <see cref="Fail"/> and <see cref="Hold"/>.</summary>
    public void Restore(RequestType type)
    {
        _answers.Remove(PathOf(type));
        Release(type);
    }

    public void RestoreAll()
    {
        _answers.Clear();
        foreach (var serve in _held.Values.SelectMany(waiting => waiting))
            Transmit(serve);
        _held.Clear();
    }

    /// <summary>Ends <see cref="Hold"/> alone.</summary>
    public void Release(RequestType type)
    {
        if (_held.Remove(PathOf(type), out var waiting))
            waiting.ForEach(Transmit);
    }

    public Task<WebSocket> ConnectAsync(Uri address, CancellationToken cancellation)
    {
        var connected = new TaskCompletionSource<WebSocket>();
        cancellation.Register(() => connected.TrySetCanceled(cancellation));
        Transmit(() =>
        {
            var socket = new MemorySocket(this);
            var token = HttpUtility.ParseQueryString(address.Query)["token"];
            if (!IsDown && !cancellation.IsCancellationRequested && socket.Open(server, token))
                connected.TrySetResult(_socket = socket);
            else
                connected.TrySetException(new WebSocketException("The connection was refused."));
        });
        return connected.Task;
    }

    /// <summary>Runs an action once everything that is under way now has arrived.</summary>
    public void Transmit(Action arrive) => _underWay.Enqueue((clock.GetUtcNow() + Latency, arrive));

    internal void Deliver()
    {
        while (!IsStalled && _underWay.TryPeek(out var next) && next.Due <= clock.GetUtcNow())
            _underWay.Dequeue().Arrive();
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var asked = new ServerRequest(
            request.Method.Method,
            request.RequestUri?.PathAndQuery ?? "",
            request.Headers.ToDictionary(header => header.Key, header => string.Join(",", header.Value)),
            request.Content is null ? "" : new StreamReader(request.Content.ReadAsStream(cancellationToken)).ReadToEnd());
        Requests.Add(asked);

        var answered = new TaskCompletionSource<HttpResponseMessage>();
        if (_held.TryGetValue(asked.Path, out var waiting))
            waiting.Add(() => Serve(asked, answered));
        else
            Transmit(() => Serve(asked, answered));
        return answered.Task;
    }

    private static string PathOf(RequestType type) => type.Path().Trim('/', '?');

    private void Serve(ServerRequest request, TaskCompletionSource<HttpResponseMessage> answered)
    {
        if (IsDown)
        {
            answered.SetException(new HttpRequestException("The server cannot be reached."));
            return;
        }

        if (_answers.GetValueOrDefault(request.Path) is { } fixedAnswer)
            Return(fixedAnswer);
        else
            server.Handle(request, Return);

        void Return(ServerResponse served)
        {
            var answer = Tamper(request, served);
            var delay = Delay(request);
            if (delay == TimeSpan.Zero)
                Transmit(Arrive);
            else
                _delays.Add(clock.CreateTimer(_ => Transmit(Arrive), null, delay, Timeout.InfiniteTimeSpan));

            void Arrive() =>
                answered.SetResult(new HttpResponseMessage(answer.Status) { Content = new ByteArrayContent(answer.Body) });
        }
    }
}
