using System.Net;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>A player in the lobby of a world whose cards, frame rate and message delays all follow from one seed.</summary>
internal sealed class SeededGame : IDisposable
{
    private const float LongestGame = 3600;
    private const float LobbyPatience = 30;

    private static readonly int[] FrameRates = [12, 30, 60, 20, 144, 24, 8];
    private static readonly double[] LongestDelays = [0, 0.05, 0.2, 0.6];

    private readonly int _frameRate;
    private readonly double _longestDelay;
    private readonly HashSet<ServerRequest> _answered = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many game ends have reached the player since a game last finished; none yet before the first.</summary>
    private int? _gameEndsSinceLastGame;

    public SeededGame(int seed)
    {
        Random = new Random(seed);
        Readings = Readings.Of(seed);
        TestApp? app = null;
        Readings.Explain(() => app = InLobby(new HeadlessWorld(seed, Readings.Apply)));
        App = app!;
        Players = [new WatchfulPlayer(App, Random)];
        (_frameRate, _longestDelay) = (FrameRates[seed % FrameRates.Length], LongestDelays[Random.Next(LongestDelays.Length)]);
        UserId = App.UserId;
        App.Backstage.With(server => server.Rooms.GameFinished += finished =>
        {
            Finished.Add(finished);
            if (finished.People.Any(player => player.Account.Id == UserId))
                _gameEndsSinceLastGame = 0;
        });
        App.Wire.Incoming = frame =>
        {
            if (MemoryWire.EventOf(frame) == WebSocketEvents.GameEndData)
                _gameEndsSinceLastGame++;
            return frame;
        };
    }

    public Random Random { get; }

    /// <summary>How the server behaves where a game server may do either.</summary>
    public Readings Readings { get; }

    public TestApp App { get; }

    /// <summary>Kept here because a client that is starting again does not know it.</summary>
    public int UserId { get; }

    public List<WatchfulPlayer> Players { get; }

    public List<FinishedGame> Finished { get; } = [];

    public TableSnapshot? Table => App.Backstage.TableOf(UserId);

    /// <summary>How long a late answer of the server may take.</summary>
    private float AnswerPatience => Readings.LateShare > 0 ? (float)Readings.LateDelay.TotalSeconds + 1 : 0;

    /// <summary>
    /// How long the lobby may take after the troubles: a table that gets no state once the connection is back restarts
    /// the client, whose sign-in then takes as long as this server makes it.
    /// </summary>
    private float LobbyWait => LobbyPatience + Readings.Slowness;

    public void Dispose() => App.Dispose();

    public WatchfulPlayer AddSecondPlayer()
    {
        Players.Add(new WatchfulPlayer(InLobby(App.World), Random));
        return Players[^1];
    }

    /// <summary>Lets the players play until the condition holds.</summary>
    public void PlayUntil(Func<bool> isDone) =>
        RunUntil(isDone, () => Players.ForEach(player => player.Act(App.Backstage.TableOf(player.App.UserId))));

    /// <summary>Runs uneven frames with uneven delays.</summary>
    public void RunUntil(Func<bool> isDone, Action everyFrame) => App.WaitUntil(
        () =>
        {
            App.World.FrameDuration = (0.5f + Random.NextSingle()) / _frameRate;
            Players.ForEach(player => player.App.Wire.Latency = TimeSpan.FromSeconds(_longestDelay * Random.NextDouble()));
            everyFrame();
            return isDone();
        },
        LongestGame,
        "the game to get on");

    /// <summary>Fails unless a free lobby comes up and stays, with the server's balances in its bar.</summary>
    public void ExpectLobby(TestApp app, int userId)
    {
        var (gold, tickets) = App.Backstage.BalanceOf(userId);
        string[] balances = [$"{gold}", $"{tickets}"];
        AwaitLobby(app);
        if (!ShowsBalances(app, balances) && HasLostBalances(app))
        {
            // The balances are asked for once a scene and at a game's end, never again: when the line lost that answer,
            // or the game's end that asks for it, the old ones stay until the player closes the app and opens it again.
            app.Restart();
            AwaitLobby(app);
            _ = ShowsBalances(app, balances);
        }

        Assert.Equal(balances, Shown(app));
        Assert.False(app.Sees<GameplayScreen>() || app.Sees<SelectSuitPanel>() || app.Sees<WaitingPlayersPanel>());
    }

    private static List<string> Shown(TestApp app) => [.. app.Texts("UpperPanel/gold"), .. app.Texts("UpperPanel/tickets")];

    private void AwaitLobby(TestApp app)
    {
        const float Rest = 3;
        app.World.FrameDuration = 0.1f;
        var rested = 0f;
        app.WaitUntil(
            () =>
            {
                if (app.AnswerToPrompt is { } answer)
                    app.TryPress(answer);
                rested = app.Screen == ScreenState.Lobby && app.CanPress("junior/play") ? rested + app.World.FrameDuration : 0;
                return rested > Rest;
            },
            LobbyWait,
            "the lobby");
    }

    /// <summary>Waits for the balances, which may be on their way still when the server answers late.</summary>
    private bool ShowsBalances(TestApp app, string[] balances)
    {
        for (var waited = 0f; waited < AnswerPatience && !balances.SequenceEqual(Shown(app)); waited += app.Frame())
        {
        }

        return balances.SequenceEqual(Shown(app));
    }

    /// <summary>
    /// Whether the last request for the balances got no answer, because the line was down when it came, or the end of the
    /// last game never came, because it was sent while the player was not in the room.
    /// </summary>
    private bool HasLostBalances(TestApp app) =>
        app.Wire.RequestsOf(RequestType.UpdateUserInfo) is [.., var last] && !_answered.Contains(last)
        || _gameEndsSinceLastGame == 0;

    /// <summary>A new player in the lobby, after as many late answers as the server may give on the way.</summary>
    private TestApp InLobby(HeadlessWorld world)
    {
        var app = new TestApp(world) { Patience = Readings.Patience };
        app.Wire.Tamper = (request, answer) =>
        {
            if (answer.Status == HttpStatusCode.OK)
                _answered.Add(request);
            return answer;
        };
        return app.ToLobby();
    }
}
