using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>
/// A scripted client whose frames are drawn into the real window and timed. The server and the workers, which here take turns
/// with it on one thread and in the real program have their own, are left out of the time.
/// </summary>
internal sealed class ShownClient(GameWindow window) : HeadlessClient(new HeadlessWorld { FrameDuration = 1 / 60f })
{
    private FrameTimes? _times;
    private TimeSpan _owed;

    /// <summary>Times the frames of a script. What the script has the client do between two frames counts towards the second.</summary>
    public FrameTimes Time(Action script)
    {
        // The player has been looking at the screen that the script begins on.
        window.Present(Stage.Draw);
        var times = _times = new FrameTimes();
        script();
        _times = null;
        return times;
    }

    public override void Act(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        _owed += _times is null ? TimeSpan.Zero : Stopwatch.GetElapsedTime(start);
    }

    internal override void Step()
    {
        Act(Stage.Frame);
        if (_times is null)
            return;

        Act(() => window.Present(Stage.Draw));
        _times.Add(_owed);
        _owed = TimeSpan.Zero;
    }
}
