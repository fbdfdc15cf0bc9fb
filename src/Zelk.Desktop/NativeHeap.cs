using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>Linux's C library keeps the memory of freed pictures to itself, tens of megabytes of it, until it is asked.</summary>
internal static class NativeHeap
{
    // A screen change frees several megabytes of pictures at once. Trimming takes a few milliseconds, on a timer thread.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    // Blocks from a quarter of a megabyte up get pages of their own, which go back to the system as soon as they are freed.
    // Left alone, the library raises that bar to the largest block freed so far, and its heaps then grow over an evening.
    private const int MmapThreshold = -3;
    private const int OwnPagesFrom = 256 * 1024;

    private delegate int Trim(nuint spare);

    private delegate int Option(int option, int value);

    /// <summary>Hands it back to the system now and then, until disposed. Null where there is no such need.</summary>
    public static IDisposable? KeepTrimmed()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var export))
            return null;

        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            Marshal.GetDelegateForFunctionPointer<Option>(mallopt)(MmapThreshold, OwnPagesFrom);

        var trim = Marshal.GetDelegateForFunctionPointer<Trim>(export);
        return TimeProvider.System.CreateTimer(_ => trim(0), null, Interval, Interval);
    }
}
