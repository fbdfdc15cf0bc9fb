/*
 * Hands out one raster per key and keeps count of the pixels they take up. BeginFrame has to run
 * before a frame's calls to Get, as it sets the frame number they stamp on rasters and the context
 * new ones are made with. Every 120th frame it also sweeps out stale rasters, through Forget,
 * which keeps dictionary and count in step.
 */
namespace Zelk.Engine;

/// <summary>Keeps each sprite once for each size at which it is shown, and forgets those that have left the screen.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 120;
    private const long BudgetInCanvases = 8;
    private const int LongestSide = 8192;

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private long _frame;
    private long _pixels;
    private float _scale;
    private GRContext? _context;

    private bool IsOverBudget => _pixels > BudgetInCanvases * Scene.CanvasSize.X * Scene.CanvasSize.Y * _scale * _scale;

    public void BeginFrame(float scale, GRContext? context)
    {
        // Keys hold densities made from the scale, and textures belong to their context, so a
        // change of either empties the cache, which stays usable.
        if ((scale, context) != (_scale, _context))
            Dispose();
        (_scale, _context) = (scale, context);
        if (++_frame % SweepInterval == 0)
            Sweep();
    }

    /// <summary>Null when the size is too small or too large to show.</summary>
    public Raster? Get(RasterKey key)
    {
        if (key.Pixels is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return null;

        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = new Raster(key, _context);
            _pixels += raster.PixelCount;
        }

        raster.LastUsed = _frame;
        return raster;
    }

    public void Dispose()
    {
        // A Dictionary allows removal while it is enumerated, but not adding.
        foreach (var key in _rasters.Keys)
            Forget(key);
    }

    private void Sweep()
    {
        foreach (var (key, raster) in _rasters)
        {
            if (key.Sprite.IsFleeting && IsStale(raster))
                Forget(key);
        }

        if (!IsOverBudget)
            return;

        var oldestFirst = _rasters.Where(entry => IsStale(entry.Value)).OrderBy(entry => entry.Value.LastUsed);
        // The budget is checked again after each Forget has lowered the count, so no more goes
        // than needed.
        foreach (var (key, _) in oldestFirst.TakeWhile(_ => IsOverBudget))
            Forget(key);
    }

    private bool IsStale(Raster raster) => _frame - raster.LastUsed > SweepInterval;

    private void Forget(RasterKey key)
    {
        if (!_rasters.Remove(key, out var raster))
            return;

        _pixels -= raster.PixelCount;
        raster.Dispose();
    }
}
