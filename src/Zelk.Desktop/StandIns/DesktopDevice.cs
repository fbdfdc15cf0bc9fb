using System.Runtime.InteropServices;

namespace Zelk.Desktop;

/// <summary>Describes this computer in place of a phone.</summary>
public sealed class DesktopDevice : IDevice
{
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;
}
