using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>Linux's sound library prints dozens of error lines while it searches a machine that has no sound card.</summary>
internal static class AlsaMessages
{
    // Native code keeps the pointer, so the delegate must live as long as the process.
    private static readonly Handler Ignore = () => { };

    private delegate void Handler();

    private delegate int SetHandler(Handler handler);

    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            Marshal.GetDelegateForFunctionPointer<SetHandler>(setHandler)(Ignore);
        }
    }
}
