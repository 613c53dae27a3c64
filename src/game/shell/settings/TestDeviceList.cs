namespace Brickvolley.Shell;

/// <summary>The devices that get test ads.</summary>
public sealed record TestDeviceList
{
    public sealed record DeviceInfo(string deviceId, string description = "");

    public DeviceInfo[] devices { get; init; } = [];
}
