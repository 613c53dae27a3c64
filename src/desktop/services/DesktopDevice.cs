using System.Net.NetworkInformation;
using System.Text;

namespace Brickvolley.Desktop;

/// <summary>This computer. Its identifier is a random value, made once for each installation.</summary>
sealed class DesktopDevice(string identifierFile, IDesktop desktop) : IDevice
{
    public string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    // What cards with OpenGL 3.3 manage in practice; the window's library has no way to ask.
    public int MaxTextureSize => 8192;

    public string Clipboard { get => desktop.Clipboard; set => desktop.Clipboard = value; }

    public string ReadIdentifier()
    {
        if (!File.Exists(identifierFile))
            AtomicFile.Write(identifierFile, Encoding.UTF8.GetBytes(Guid.NewGuid().ToString("N")));
        return File.ReadAllText(identifierFile).Trim();
    }

    public string ReadNetworkAddress() =>
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .Select(adapter => BitConverter.ToString(adapter.GetPhysicalAddress().GetAddressBytes()).Replace('-', ':'))
            .FirstOrDefault(address => address != "")
        ?? throw new IOException("There is no network adapter.");
}
