using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelk.Desktop;

/// <summary>
/// Every press and release of the left button, in order. Raylib tells the button's state only once a frame, and so loses a
/// touchpad's tap that begins and ends between two frames. Under X11 this listens in on the window's own events instead.
/// </summary>
internal sealed class MouseClicks
{
    private const byte LeftButton = 1;

    private readonly ConcurrentQueue<bool> _changes = new();

    // Kept here because the native side holds only pointers to them.
    private readonly List<X11.WireToEvent> _listeners = [];

    /// <summary>Needs the open window.</summary>
    public MouseClicks()
    {
        if (!OperatingSystem.IsLinux() || X11.CurrentDisplay() is not (not 0 and var display))
            return;

        Listen(display, X11.ButtonPress);
        Listen(display, X11.ButtonRelease);
    }

    /// <summary>The oldest change that has not been taken yet. Call it once a frame.</summary>
    public bool TryTake(out bool isDown)
    {
        if (_listeners.Count > 0)
            return _changes.TryDequeue(out isDown);

        isDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
        return isDown || Raylib.IsMouseButtonReleased(MouseButton.Left);
    }

    private void Listen(nint display, int eventType)
    {
        X11.WireToEvent? original = null;
        _listeners.Add((connection, decoded, wire) =>
        {
            if (Marshal.ReadByte(wire, X11.DetailOffset) == LeftButton)
                _changes.Enqueue(eventType == X11.ButtonPress);
            return original?.Invoke(connection, decoded, wire) ?? 0;
        });
        original = Marshal.GetDelegateForFunctionPointer<X11.WireToEvent>(X11.SetWireToEvent(display, eventType, _listeners[^1]));
    }
}
