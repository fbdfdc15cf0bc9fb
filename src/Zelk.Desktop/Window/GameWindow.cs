using Raylib_cs;

namespace Zelk.Desktop;

/// <summary>The native window. Skia draws straight into its OpenGL framebuffer.</summary>
public sealed partial class GameWindow : IClipboard, IDisposable
{
    private const int FramesPerSecond = 60;
    private const float ShareOfMonitor = 0.9f;
    private const int IconSide = 128;
    private const int StencilBits = 8;

    /// <summary>
    /// The least window, a quarter of the canvas: the smallest text that a layout may shrink to, 36 units, is then 9 pixels
    /// high, which is still legible, and a list still shows several rows. Below it the game could not be played.
    /// </summary>
    public static readonly Vector2 LeastSize = Scene.CanvasSize / 4;

    // What Skia may hold on to beside the engine's rasters. Left alone, it would hoard 256 MB of textures that nobody uses.
    private const long SpareFramebuffers = 4;
    private static readonly SKColor Bars = new(0xFF04140E);

    private readonly GRContext _context;
    private readonly Rehearsal _rehearsal = new();
    private Task<byte[]>? _comingIcon = Task.Run(() => Assets.Picture("common/app-icon").ToPng(IconSide, IconSide));
    private SKSurface? _surface;
    private Viewport _viewport;
    private bool _waitsForOpenGl;

    public GameWindow()
    {
        if (OperatingSystem.IsLinux() && !X11.HasDisplay())
            throw new LaunchException("there is no display to open the window on.");

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(540, 960, "Zelk");
        _context = GRContext.CreateGl() ?? throw new LaunchException("the display offers no usable OpenGL.");
        _clicks = new MouseClicks();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        Raylib.SetWindowMinSize((int)LeastSize.X, (int)LeastSize.Y);
        FitMonitor();
    }

    public static bool IsMinimized => Raylib.IsWindowMinimized();

    public bool IsClosing => _context.IsAbandoned || Raylib.WindowShouldClose();

    string IClipboard.Text
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The name of the OpenGL driver that does the drawing.</summary>
    public static string Renderer => OperatingSystem.IsLinux() ? X11.Renderer() : "unknown";

    /// <summary>For measuring: fixes the size, lifts the frame cap and makes every frame wait for OpenGL to finish.</summary>
    public void Unleash(int width, int height)
    {
        _waitsForOpenGl = true;
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowSize(width, height);
    }

    /// <summary>Draws a frame, shows it and waits for the next one to be due.</summary>
    public void Present(Action<SKCanvas, Viewport> draw)
    {
        SetIconOnceDrawn();
        Raylib.BeginDrawing();
        if (!IsMinimized && CurrentSurface() is { Canvas: var canvas })
        {
            _context.ResetContext();
            if (_rehearsal.DrawNext(canvas, _viewport))
                _context.Flush();
            canvas.Clear(Bars);
            draw(canvas, _viewport);
            _context.Flush(submit: true, synchronous: _waitsForOpenGl);
        }

        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _rehearsal.Dispose();
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        var size = Vector2.Round(Scene.CanvasSize * (room.Y * ShareOfMonitor / Scene.CanvasSize.Y));
        var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void SetIconOnceDrawn()
    {
        if (_comingIcon is not { IsCompletedSuccessfully: true, Result: var png })
            return;

        _comingIcon = null;
        var icon = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private SKSurface? CurrentSurface()
    {
        var viewport = new Viewport(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (viewport == _viewport)
            return _surface;

        _surface?.Dispose();
        _viewport = viewport;
        _context.SetResourceCacheLimit(SpareFramebuffers * sizeof(uint) * viewport.Width * viewport.Height);
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, framebuffer);
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
