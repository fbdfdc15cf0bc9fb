using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>Finds out beforehand whether a window can open, since the window library crashes where it cannot.</summary>
internal static class Display
{
    public static void Require()
    {
        if (Initialize() == 0)
            throw new LaunchException("there is no display to open the window on.");
    }

    [DllImport("raylib", EntryPoint = "glfwInit")]
    private static extern int Initialize();
}
