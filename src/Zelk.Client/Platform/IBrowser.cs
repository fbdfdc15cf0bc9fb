namespace Zelk.Client.Platform;

/// <summary>Shows web pages outside the app.</summary>
public interface IBrowser
{
    /// <summary>Anything but an http or https address is refused.</summary>
    void Open(string address);
}
