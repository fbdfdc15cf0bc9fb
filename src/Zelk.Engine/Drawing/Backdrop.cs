using System.Runtime.InteropServices;

namespace Zelk.Engine;

/// <summary>
/// A photograph of the first strokes of a frame, taken once they have stood still for a while. As long as they stay the same,
/// one copy of it stands in for them all: the room, the table and the dimmer under a shower of confetti.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int WatchedFrames = 8;

    private readonly List<Stroke> _lastFrame = [];
    private (SKCanvas? Canvas, Viewport Viewport) _target;
    private int _framesWatched;
    private int _stillStrokes;

    public SKImage? Image { get; private set; }

    /// <summary>How many strokes the image stands in for.</summary>
    public int Depth { get; private set; }

    /// <summary>Drops a photograph that no longer holds, and gives the depth at which one should be taken in this frame.</summary>
    public int Watch(List<Stroke> strokes, SKCanvas canvas, Viewport viewport)
    {
        var unchanged = _target == (canvas, viewport)
            ? CollectionsMarshal.AsSpan(strokes).CommonPrefixLength(CollectionsMarshal.AsSpan(_lastFrame))
            : 0;
        _target = (canvas, viewport);
        _lastFrame.Clear();
        _lastFrame.AddRange(strokes);
        if (unchanged < Depth)
            Dispose();

        _stillStrokes = _framesWatched == 0 ? unchanged : Math.Min(_stillStrokes, unchanged);
        _framesWatched = (_framesWatched + 1) % WatchedFrames;
        return _framesWatched == 0 ? _stillStrokes : Depth;
    }

    public void Take(SKCanvas canvas, int depth)
    {
        Dispose();
        Image = canvas.Surface?.Snapshot();
        Depth = Image is null ? 0 : depth;
    }

    public void Dispose()
    {
        Image?.Dispose();
        (Image, Depth) = (null, 0);
    }
}
