using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>
/// A scripted client whose frames are drawn into the real window and timed. The server and the workers, which here take turns
/// with it on one thread and in the real program have their own, are left out of the time.
/// </summary>
internal sealed class ShownClient(GameWindow window) : HeadlessClient
{
    private readonly Stopwatch _watch = new();
    private FrameTimes? _times;

    /// <summary>Times the frames of a script. Whatever the script does between two frames counts towards the second.</summary>
    public FrameTimes Time(Action script)
    {
        // The player has been looking at the screen that the script begins on.
        window.Present(Stage.Draw);
        var times = _times = new FrameTimes();
        _watch.Restart();
        script();
        _times = null;
        return times;
    }

    public override float Frame()
    {
        _watch.Stop();
        return base.Frame();
    }

    internal override void Step()
    {
        _watch.Start();
        base.Step();
        if (_times is null)
            return;

        window.Present(Stage.Draw);
        _times.Add(_watch.Elapsed);
        _watch.Restart();
    }
}
