namespace Zelk.Tools;

/// <summary>The frames of the busiest scenes, on the real clock and against the real local server.</summary>
internal sealed class SceneBench(WindowPilot pilot)
{
    private const double BareSeconds = 3;
    private const double LobbySeconds = 5;
    private const double EffectsSeconds = 6;
    private const int IdleFrames = 2000;

    public static void Measure(Scorecard card)
    {
        using var pilot = new WindowPilot(new Dictionary<string, string>(), TimeProvider.System);
        pilot.Game.Window.Unleashed();
        Console.WriteLine($"{GameWindow.Renderer}, {Environment.ProcessorCount} processors");

        var bench = new SceneBench(pilot.ToLobby());
        var (lobby, idleBytes, bare) = (bench.Lobby(), bench.BytesPerIdleFrame(), bench.BareWindow());
        Scorecard.Note("bare window with one full picture: median frame", bare.Median, "ms");
        foreach (var (scene, frames) in new[] { ("lobby", lobby), ("deal", bench.Deal()), ("game-end effects", bench.GameEnd()) })
        {
            card.AtMost(2, $"{scene}: median frame ({frames.Median:0.00} ms) against the bare window", frames.Median / bare.Median, "x");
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

    /// <summary>From the deck's entrance to the first bid.</summary>
    private FrameTimes Deal()
    {
        pilot.Press("junior/play");
        var deck = pilot.WaitFor<DeckView>(seconds: 30);
        var restingPlace = deck.LocalPosition;
        pilot.WaitUntil(() => deck.LocalPosition != restingPlace);
        var panels = pilot.Get<PanelsManager>();
        return new FrameTimes().Record(Frame, () => !panels.IsOpen<SelectSuitPanel>());
    }

    /// <summary>The grandest win: rays, confetti, sparks, fireworks and flying coins, over the table.</summary>
    private FrameTimes GameEnd()
    {
        pilot.Press("SelectSuitPanel/bidding-take");
        pilot.WaitUntil(() => pilot.PlayableCards.Count > 0, seconds: 30);
        pilot.ShowGameResult(SampleResults.Game(pilot.Get<UserService>().UserId, winType: (int)WinType.MegaWin));
        pilot.WaitFor<Confetti>();
        return new FrameTimes().Record(Frame, EffectsSeconds);
    }
}
