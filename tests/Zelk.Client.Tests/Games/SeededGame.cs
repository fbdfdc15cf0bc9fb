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
        App.Backstage.With(server => server.Rooms.GameFinished += Finished.Add);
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
            LobbyPatience + AnswerPatience,
            "the lobby");

        // The balances may be on their way still, when the server answers late.
        var (gold, tickets) = App.Backstage.BalanceOf(userId);
        string[] balances = [$"{gold}", $"{tickets}"];
        List<string> Shown() => [.. app.Texts("UpperPanel/gold"), .. app.Texts("UpperPanel/tickets")];
        for (var waited = 0f; waited < AnswerPatience && !balances.SequenceEqual(Shown()); waited += app.Frame())
        {
        }

        Assert.Equal(balances, Shown());
        Assert.False(app.Sees<GameplayScreen>() || app.Sees<SelectSuitPanel>() || app.Sees<WaitingPlayersPanel>());
    }

    /// <summary>A new player in the lobby, after as many late answers as the server may give on the way.</summary>
    private TestApp InLobby(HeadlessWorld world) => new TestApp(world) { Patience = Readings.Patience }.ToLobby();
}
