namespace Zelk.Engine;

/// <summary>
/// A photograph of all that stands still in a frame. While it holds, a frame is one copy of it and what moves. Where a still
/// stroke lies in front of a moving one, that patch of it is left out of the photograph and drawn anew in every frame.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int FramesToSettle = 8;
    private const int FramesBetweenPhotographs = 4;

    /// <summary>For how many frames a photograph that holds is kept, even if a new one could hold more.</summary>
    private const int ShortestLife = 16;

    /// <summary>How many pixels a stroke may move behind a still one before the photograph is spoilt.</summary>
    private const int Leeway = 16;

    private readonly List<(Stroke Stroke, SKRectI Patch)> _shown = [];
    private readonly List<SKRectI> _patches = [];
    private readonly List<SKRectI> _inMotion = [];
    private Dictionary<Stroke, long> _stillSince = [];
    private Dictionary<Stroke, long> _stillSinceLastFrame = [];
    private (SKCanvas? Canvas, Viewport Viewport) _target;
    private long _frame;
    private long _lastPhotograph;

    public SKImage? Image { get; private set; }

    /// <summary>The part of a stroke of this frame that the photograph lacks.</summary>
    public SKRectI PatchOf(int stroke) => _patches[stroke];

    /// <summary>Decides on the patches of a frame.</summary>
    /// <returns>Whether all but the patches must be drawn, and then photographed with <see cref="Take"/>.</returns>
    public bool Plan(List<Stroke> strokes, SKCanvas canvas, Viewport viewport)
    {
        Watch(strokes);
        var holds = Image is not null && _target == (canvas, viewport) && Holds(strokes);
        if (holds && (_frame - _lastPhotograph < ShortestLife || !IsOutdated()))
            return false;

        Dispose();
        _target = (canvas, viewport);
        Divide(strokes, keepsStill: _frame - _lastPhotograph >= FramesBetweenPhotographs && canvas.Surface is not null);
        return _shown.Count > 0;
    }

    public void Take(SKCanvas canvas) => (Image, _lastPhotograph) = (canvas.Surface?.Snapshot(), _frame);

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    private void Watch(List<Stroke> strokes)
    {
        _frame++;
        (_stillSince, _stillSinceLastFrame) = (_stillSinceLastFrame, _stillSince);
        _stillSince.Clear();
        foreach (var stroke in strokes)
            _stillSince[stroke] = _stillSinceLastFrame.GetValueOrDefault(stroke, _frame);
    }

    private bool IsStill(Stroke stroke) => _frame - _stillSince[stroke] >= FramesToSettle;

    /// <summary>Whether the photograph's strokes are all there, in order, and only its patch moves behind it.</summary>
    private bool Holds(List<Stroke> strokes)
    {
        ClearPatches();
        var next = 0;
        foreach (var stroke in strokes)
        {
            var patch = next < _shown.Count && _shown[next].Stroke == stroke ? _shown[next++].Patch : stroke.Bounds;
            if (patch != stroke.Bounds && patch.Joined(MotionBehind(stroke)) != patch)
                return false;
            AddPatch(patch, leeway: 0);
        }

        return next == _shown.Count;
    }

    /// <summary>Whether a stroke has come to rest since the photograph was taken.</summary>
    private bool IsOutdated()
    {
        foreach (var since in _stillSince.Values)
        {
            if (since + FramesToSettle > _lastPhotograph && since + FramesToSettle <= _frame)
                return true;
        }

        return false;
    }

    private void Divide(List<Stroke> strokes, bool keepsStill)
    {
        ClearPatches();
        _shown.Clear();
        foreach (var stroke in strokes)
        {
            var isStill = keepsStill && IsStill(stroke);
            var patch = isStill ? MotionBehind(stroke) : stroke.Bounds;
            if (patch != stroke.Bounds)
                _shown.Add((stroke, patch));
            AddPatch(patch, isStill ? 0 : Leeway);
        }
    }

    private SKRectI MotionBehind(Stroke stroke)
    {
        var motion = SKRectI.Empty;
        foreach (var area in _inMotion)
            motion = motion.Joined(area.Within(stroke.Bounds));
        return motion;
    }

    private void ClearPatches()
    {
        _patches.Clear();
        _inMotion.Clear();
    }

    private void AddPatch(SKRectI patch, int leeway)
    {
        _patches.Add(patch);
        if (patch.HasPixels)
            _inMotion.Add(SKRectI.Inflate(patch, leeway, leeway));
    }
}
