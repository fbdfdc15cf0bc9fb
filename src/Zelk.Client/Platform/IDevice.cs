namespace Zelk.Client.Platform;

/// <summary>What the app runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }
}
