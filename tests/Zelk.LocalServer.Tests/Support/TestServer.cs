using Microsoft.Extensions.Time.Testing;

namespace Zelk.LocalServer.Tests;

/// <summary>A server on a hand-moved clock, and the players who come to it.</summary>
public sealed class TestServer : IDisposable
{
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(250);

    private readonly ServerOptions _options;

    public TestServer(int seed = 1, string? dataFolder = null, Func<ServerOptions, ServerOptions>? switches = null)
    {
        _options = new ServerOptions(Time, new Random(seed)) { DataFolder = dataFolder, Log = Log.Add };
        _options = switches?.Invoke(_options) ?? _options;
        Server = new GameServer(_options);
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public List<string> Log { get; } = [];

    public GameServer Server { get; private set; }

    public Backstage Backstage => Server.Backstage;

    /// <summary>Signs in and connects. The same name gives the same account.</summary>
    public TestPlayer SignIn(string name = "Ann") => SignIn(new AuthRequestBody { zone = "google", _userId = name, name = name });

    public TestPlayer SignIn(AuthRequestBody identity, RequestType type = RequestType.Authenticate)
    {
        var player = new TestPlayer(this, TestPlayer.BodyOf<AuthResponseBody>(Request(type, token: null, identity)));
        player.Connect();
        return player;
    }

    /// <summary>Two people at a junior table after the first deal, with nothing unread. The first one is to talk.</summary>
    public (TestPlayer First, TestPlayer Second) Seat(string firstHand = "", string secondHand = "", char? turned = null)
    {
        var (first, second) = (SignIn("Ann"), SignIn("Ben"));
        Backstage.StackDeck(first.Id, firstHand, secondHand, turned);
        Backstage.SeatTogether(first.Id, second.Id);
        first.EnterRoom();
        second.EnterRoom();
        first.TakeEvents();
        second.TakeEvents();
        return (first, second);
    }

    /// <summary>A POST when there is a body, otherwise a GET.</summary>
    public ServerResponse Request(RequestType type, string? token, object? body = null, string query = "") =>
        Server.Handle(new ServerRequest(
            body is null ? "GET" : "POST",
            $"/{type.Path()}{query}",
            token is null ? [] : new Dictionary<string, string> { ["jwt"] = token },
            body as string ?? WireJson.Serialize(body)));

    /// <summary>Moves the clock in small steps, so that timers set by timers fire on time.</summary>
    public void Wait(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= Step)
            Time.Advance(left < Step ? left : Step);
    }

    /// <summary>Lets the given people make valid moves until the condition holds or their game is over.</summary>
    public void PlayUntil(Func<bool> isReached, params TestPlayer[] people)
    {
        for (var steps = 0; !isReached() && Backstage.TableOf(people[0].Id) is not null; steps++)
        {
            Assert.True(steps < 10_000, "The game does not end.");
            if (Array.Find(people, person => person.Table.IsMyTurn) is { } next)
                next.Move();
            else
                Wait(1);
        }
    }

    public void PlayOut(params TestPlayer[] people) => PlayUntil(() => false, people);

    /// <summary>Stops the server and starts a new one on the same data folder.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = new GameServer(_options);
    }

    public void Dispose() => Server.Dispose();
}
