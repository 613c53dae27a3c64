/*
 * Checks which text VnDeviceUtil hashes into a device id, and that it asks the device only once.
 * The nested Device plays back an identifier and an address, throwing where the text is "throws",
 * and the stage makes it the device service for the test.
 */
using Brickvolley.Data;
using Brickvolley.Engine.Services;

namespace Brickvolley.Tests.Data;

public class DeviceIdTests
{
    const string Zeros = "00000000000000000000000000000000";

    /// <summary>
    /// A non-empty identifier wins. Otherwise the address is used without its colons, so 0a:1b
    /// becomes 0a1b. A null address or a failed read gives the zeros, even if the other reading
    /// would work, and an empty address gives an empty id that is not hashed.
    /// </summary>
    [Theory]
    [InlineData("abc", "0a:1b", "abc")]
    [InlineData("", "0a:1b", "0a1b")]
    [InlineData(null, null, Zeros)]
    [InlineData(null, "throws", Zeros)]
    [InlineData("throws", "0a:1b", Zeros)]
    [InlineData(null, "", "")]
    public void The_id_is_the_hash_of_the_best_text_that_the_device_gives(
        string? identifier, string? address, string hashed)
    {
        var device = new Device(identifier, address);
        using var stage = new Stage(options: new RuntimeOptions { Services = new ServiceSet { Device = device } });

        Assert.Equal(hashed == "" ? "" : VnSecurity.InstanceForLocal.MakeHash(hashed), VnDeviceUtil.GetDeviceID());
        VnDeviceUtil.GetDeviceID();
        Assert.Equal(1, device.Reads);
    }

    sealed class Device(string? identifier, string? address) : IDevice
    {
        public int Reads { get; private set; }
        public string Platform => "Test";
        public int MaxTextureSize => 0;
        public string Clipboard { get; set; } = "";

        public string? ReadIdentifier()
        {
            // Counted before the text is given, so a read that throws counts as well and must not
            // be repeated.
            Reads++;
            return Give(identifier);
        }

        public string? ReadNetworkAddress() => Give(address);

        static string? Give(string? text) => text == "throws" ? throw new IOException() : text;
    }
}
