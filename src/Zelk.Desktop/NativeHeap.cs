using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>
/// Linux's C library keeps the memory of freed pictures to itself, tens of megabytes of it, until it is asked. Left to itself
/// it also gives each of the drawing threads a heap of its own, each with its own idle memory.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The option of <c>mallopt</c> that caps the number of heaps.</summary>
    private const int ArenaLimitOption = -8;

    // Fewer would make the threads that paint a new view wait for each other.
    private const int Arenas = 4;

    // A screen change frees several megabytes of pictures at once. Trimming takes a few milliseconds, on a timer thread.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private delegate int Trim(nuint spare);

    private delegate int SetOption(int option, int value);

    /// <summary>Shares a few heaps among all threads and hands freed memory back now and then, until disposed.</summary>
    /// <returns>Null where there is no such need.</returns>
    public static IDisposable? KeepTrimmed()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            return null;

        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            Marshal.GetDelegateForFunctionPointer<SetOption>(mallopt)(ArenaLimitOption, Arenas);

        var trimming = Marshal.GetDelegateForFunctionPointer<Trim>(trim);
        return TimeProvider.System.CreateTimer(_ => trimming(0), null, Interval, Interval);
    }
}
