using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>
/// Every press and release of the left button, in order. Raylib only tells the button's state once a frame, and so loses a
/// touchpad's tap that begins and ends between two frames; the window system underneath it reports each one.
/// </summary>
internal sealed class MouseClicks
{
    private const int LeftButton = 0;
    private const int Pressed = 1;

    private readonly Queue<bool> _changes = new();

    // A field, because the native side keeps only a pointer to it.
    private ButtonCallback? _callback;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonCallback(nint window, int button, int action, int modifiers);

    /// <summary>The oldest change that has not been taken yet. The first call needs an open window.</summary>
    public bool TryTake(out bool isDown)
    {
        if (_callback is null)
            _ = SetMouseButtonCallback(GetCurrentContext(), _callback = OnButton);
        return _changes.TryDequeue(out isDown);
    }

    [DllImport("raylib", EntryPoint = "glfwGetCurrentContext")]
    private static extern nint GetCurrentContext();

    [DllImport("raylib", EntryPoint = "glfwSetMouseButtonCallback")]
    private static extern nint SetMouseButtonCallback(nint window, ButtonCallback callback);

    private void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton)
            _changes.Enqueue(action == Pressed);
    }
}
