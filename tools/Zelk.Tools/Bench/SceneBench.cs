namespace Zelk.Tools;

/// <summary>The frames of the busiest scenes, at their real speed and against the real local server.</summary>
internal sealed class SceneBench(WindowPilot pilot, HurriedClock clock)
{
    private const double BareSeconds = 3;
    private const double LobbySeconds = 5;
    private const double EffectsSeconds = 6;
    private const int IdleFrames = 2000;
    private const float SpeedAtTable = 50;

    public static void Measure(Scorecard card)
    {
        var clock = new HurriedClock();
        using var pilot = new WindowPilot(new Dictionary<string, string>(), clock);
        pilot.Game.Window.Unleashed();
        Console.WriteLine($"{GameWindow.Renderer}, {Environment.ProcessorCount} processors");

        var bench = new SceneBench(pilot.ToLobby(), clock);
        var (lobby, idleBytes, bare) = (bench.Lobby(), bench.BytesPerIdleFrame(), bench.BareWindow());
        Scorecard.Note("bare window with one full picture: median frame", bare.Median, "ms");
        foreach (var (scene, frames) in new[] { ("lobby", lobby), ("deal", bench.Deal()), ("game-end effects", bench.GameEnd()) })
        {
            card.AtMost(
                2, $"{scene}: median frame ({frames.Median:0.00} ms) against the bare window", frames.Median / bare.Median, "x");
            card.AtMost(8, $"{scene}: 99th-percentile frame", frames.Percentile(99), "ms");
        }

        card.AtMost(1, "idle lobby: allocation a frame, all threads", idleBytes / 1024, "KB");
    }

    private void Frame() => pilot.Frame();

    private FrameTimes Lobby() => new FrameTimes().Record(Frame, LobbySeconds);

    private double BytesPerIdleFrame()
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
            Frame();
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }

    private FrameTimes BareWindow()
    {
        using var bare = new Stage(TimeProvider.System, new ConsoleLog(), scene => scene.Root.Add(Kit.Room()));
        bare.Frame();
        return new FrameTimes().Record(() => pilot.Game.Window.Present(bare.Draw), BareSeconds);
    }

    /// <summary>Only the frames in which cards leave the deck.</summary>
    private FrameTimes Deal()
    {
        pilot.Press("junior/play");
        var hand = pilot.WaitFor<PlayerHandView>(seconds: 30);
        pilot.WaitUntil(() => hand.deckDealing);
        return new FrameTimes().Record(Frame, () => hand.deckDealing);
    }

    /// <summary>Plays the game out and swaps its result for the grandest: rays, confetti, sparks, fireworks and coins.</summary>
    private FrameTimes GameEnd()
    {
        clock.Speed = SpeedAtTable;
        new Playthrough(pilot, shotsFolder: null).PlayToTheEnd();
        clock.Speed = 1;
        pilot.Get<PopupsManager>().HidePopup();
        pilot.WaitUntil(() => !pilot.Sees<GameEndPopup>());
        pilot.ShowGameResult(SampleResults.Game(pilot.Get<UserService>().UserId, winType: (int)WinType.MegaWin));
        pilot.WaitFor<Confetti>();
        return new FrameTimes().Record(Frame, EffectsSeconds);
    }
}
