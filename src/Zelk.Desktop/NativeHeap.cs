using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>Linux's C library keeps the memory of freed pictures to itself, tens of megabytes of it, until it is asked.</summary>
internal static class NativeHeap
{
    // A screen change frees several megabytes of pictures at once. Trimming takes a few milliseconds, on a timer thread.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private delegate int Trim(nuint spare);

    /// <summary>Hands it back to the system now and then, until disposed. Null where there is no such need.</summary>
    public static IDisposable? KeepTrimmed()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var export))
            return null;

        var trim = Marshal.GetDelegateForFunctionPointer<Trim>(export);
        return TimeProvider.System.CreateTimer(_ => trim(0), null, Interval, Interval);
    }
}
