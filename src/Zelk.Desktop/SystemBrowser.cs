using System.ComponentModel;
using System.Diagnostics;

namespace Zelk.Desktop;

/// <summary>Hands web addresses to the system's browser. No shell is involved, so an address never becomes a command.</summary>
public sealed class SystemBrowser(ILog log) : IBrowser
{
    private static string Opener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>What opens an address; null for anything but an http or https one.</summary>
    public static ProcessStartInfo? CommandFor(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https"
            ? new ProcessStartInfo(Opener, [page.AbsoluteUri]) { UseShellExecute = false }
            : null;

    public void Open(string address)
    {
        if (CommandFor(address) is not { } command)
        {
            log.Error($"\"{address}\" is not an http or https address.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Error($"No browser could be started for {address}: {error.Message}");
        }
    }
}
