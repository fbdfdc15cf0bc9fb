using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>The little of the X window system that the window library does not offer.</summary>
internal static class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;

    /// <summary>Where an event on the wire names its button.</summary>
    public const int DetailOffset = 1;

    private const string Library = "libX11.so.6";
    private const int GlRenderer = 0x1F01;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int WireToEvent(nint display, nint decoded, nint wire);

    /// <summary>Asked beforehand, because the window library crashes where it cannot open a window.</summary>
    public static bool HasDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || OpenDisplay(0) is not (not 0 and var display))
            return false;

        // Closing the only connection would make a fresh virtual display reset itself just as the window opens.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => _ = CloseDisplay(display);
        return true;
    }

    public static string Renderer() => Marshal.PtrToStringUTF8(GetGlString(GlRenderer)) ?? "";

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static extern nint CurrentDisplay();

    [DllImport(Library, EntryPoint = "XESetWireToEvent")]
    public static extern nint SetWireToEvent(nint display, int eventType, WireToEvent decoder);

    [DllImport("libGL.so.1", EntryPoint = "glGetString")]
    private static extern nint GetGlString(int name);

    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(nint name);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);
}
