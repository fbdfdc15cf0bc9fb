using Microsoft.Extensions.Time.Testing;

namespace Zelk.Engine.Tests;

/// <summary>An empty scene on a hand-moved clock. Test classes derive from it.</summary>
public abstract class TestStage : ILog, IDisposable
{
    protected static readonly Vector2 Middle = Scene.CanvasSize / 2;
    protected static readonly TextStyle Style = new(new FontFace(false, "Noto Sans"), 60, SKColors.White);

    private readonly SynchronizationContext? _context = SynchronizationContext.Current;
    private readonly FakeTimeProvider _clock = new();

    protected TestStage()
    {
        Stage = new Stage(_clock, this, _ => { });
        Stage.Frame();
    }

    protected Stage Stage { get; }

    /// <summary>Also makes the scene's main thread current, which the test runner has replaced since the constructor.</summary>
    protected Node Root
    {
        get
        {
            SynchronizationContext.SetSynchronizationContext(Stage.Scene.MainThread);
            return Stage.Scene.Root;
        }
    }

    protected InputSystem Input => Stage.Scene.Input;

    protected List<Exception> Failures { get; } = [];

    public void Info(string message) => Assert.Fail(message);

    void ILog.Error(string message) => Assert.Fail(message);

    public void Failure(Exception exception) => Failures.Add(exception);

    public void Dispose()
    {
        Stage.Dispose();
        SynchronizationContext.SetSynchronizationContext(_context);
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    protected void Pass(float seconds = 0.1f)
    {
        for (var frame = 0; frame < Math.Round(seconds * 10); frame++)
        {
            _clock.Advance(TimeSpan.FromMilliseconds(100));
            Stage.Frame();
        }
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.Move(from);
        Input.Press();
        Input.Move(to);
        Input.Release();
    }

    protected void Tap(Vector2 point) => Drag(point, point);

    /// <summary>Draws the scene at a quarter of its size, and gives a way to read the colour at any canvas point.</summary>
    protected Func<Vector2, SKColor> Draw()
    {
        var bitmap = new SKBitmap(360, 640);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Stage.Draw(canvas, new Viewport(bitmap.Width, bitmap.Height));
        return point => bitmap.GetPixel((int)(point.X / 4), (int)((Scene.CanvasSize.Y - point.Y) / 4));
    }
}
