using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>The frames of the busiest scenes, at their real speed and against the real local server.</summary>
internal sealed class SceneBench(WindowPilot pilot, HurriedClock clock, Stage bare)
{
    private const int FramesPerTurn = 20;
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

        using var bare = new Stage(TimeProvider.System, new ConsoleLog(), scene => scene.Root.Add(Kit.Room()));
        bare.Frame();
        var bench = new SceneBench(pilot.ToLobby(), clock, bare);
        var lobby = bench.Lobby();
        var idleBytes = bench.BytesPerIdleFrame();
        foreach (var (scene, (frames, bareFrames)) in new[] { ("lobby", lobby), ("deal", bench.Deal()), ("game-end effects", bench.GameEnd()) })
        {
            var against = $"{scene}: median frame ({frames.Median:0.00} ms) against the bare window ({bareFrames.Median:0.00} ms)";
            card.AtMost(2, against, frames.Median / bareFrames.Median, "x");
            card.AtMost(8, $"{scene}: 99th-percentile frame", frames.Percentile(99), "ms");
        }

        card.AtMost(1, "idle lobby: allocation a frame, all threads", idleBytes / 1024, "KB");
    }

    private void Frame() => pilot.Frame();

    private void BareFrame() => pilot.Game.Window.Present(bare.Draw);

    /// <summary>
    /// Frames of a scene in turns with frames of the bare window, a few of each at a time, so that both meet the machine in
    /// the same mood. The scene's clock runs on meanwhile.
    /// </summary>
    private (FrameTimes Scene, FrameTimes Bare) SideBySide(Func<bool> goesOn)
    {
        var (scene, bareFrames) = (new FrameTimes(), new FrameTimes());
        while (goesOn())
        {
            scene.Record(Frame, FramesPerTurn, goesOn);
            bareFrames.Record(BareFrame, FramesPerTurn, () => true);
        }

        return (scene, bareFrames);
    }

    private (FrameTimes, FrameTimes) SideBySide(double seconds)
    {
        var watch = Stopwatch.StartNew();
        return SideBySide(() => watch.Elapsed.TotalSeconds < seconds);
    }

    private (FrameTimes, FrameTimes) Lobby() => SideBySide(LobbySeconds);

    private double BytesPerIdleFrame()
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
            Frame();
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }

    /// <summary>Only the frames in which cards leave the deck.</summary>
    private (FrameTimes, FrameTimes) Deal()
    {
        pilot.Press("junior/play");
        var hand = pilot.WaitFor<PlayerHandView>(seconds: 30);
        pilot.WaitUntil(() => hand.deckDealing);
        return SideBySide(() => hand.deckDealing);
    }

    /// <summary>Plays the game out and swaps its result for the grandest: rays, confetti, sparks, fireworks and coins.</summary>
    private (FrameTimes, FrameTimes) GameEnd()
    {
        clock.Speed = SpeedAtTable;
        new Playthrough(pilot, shotsFolder: null).PlayToTheEnd();
        clock.Speed = 1;
        pilot.Get<PopupsManager>().HidePopup();
        pilot.WaitUntil(() => !pilot.Sees<GameEndPopup>());
        pilot.ShowGameResult(SampleResults.Game(pilot.Get<UserService>().UserId, winType: (int)WinType.MegaWin));
        pilot.WaitFor<Confetti>();
        return SideBySide(EffectsSeconds);
    }
}
