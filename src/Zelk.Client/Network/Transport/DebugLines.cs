/*
 * Stamps each line with the local time, the owner and the calling method, and passes the text
 * through TokenMask.
 */
using System.Runtime.CompilerServices;

namespace Zelk.Client.Network;

/// <summary>A socket's step-by-step trace, written only in debug mode.</summary>
internal sealed class DebugLines(string owner, IKestruneWebSocketOptions options, TimeProvider time)
{
    public void Write(string text, [CallerMemberName] string operation = "")
    {
        if (!options.DebugMode)
            return;

        // Sockets may share one writer; the lock keeps their lines whole.
        lock (options.DebugOutput)
            options.DebugOutput.WriteLine($"{time.GetLocalNow():O} {owner}.{operation}: {TokenMask.Apply(text)}");
    }
}
