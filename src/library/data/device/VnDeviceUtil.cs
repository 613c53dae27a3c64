using Brickvolley.Core;
using Brickvolley.Engine.Services;

namespace Brickvolley.Data;

/// <summary>A stable, hashed id of the device, and a few of its facts and actions.</summary>
public static class VnDeviceUtil
{
    const string UnknownDevice = "00000000000000000000000000000000";
    const int DragThreshold = 56;

    static readonly RuntimeStatic<string?> CachedId = new();

    public static ref string? _cachedDeviceId => ref CachedId.Value;

    static IDevice Device => Runtime.Current.Services.Device;

    /// <summary>Worked out once a run. It never throws: a device that gives nothing has the hash of 32 zeros.</summary>
    public static string GetDeviceID() => _cachedDeviceId ??= _GetMd5Hash(ReadDeviceText());

    /// <summary>The empty text stays empty.</summary>
    public static string _GetMd5Hash(string input) => input == "" ? "" : VnSecurity.Md5Hex(input);

    /// <summary>A typical phone's; the device is not asked.</summary>
    public static float GetDPI() => 288;

    public static float GetDiagonalScreenSizeInInches() => (Runtime.Current.Screen.Size / GetDPI()).Length();

    public static void ResetUiDragThreshold() => Runtime.Current.Ui.Slip = DragThreshold;

    public static void CopyToClipboard(string text) => Device.Clipboard = text;

    public static void Vibrate() => Runtime.Current.Services.Haptics.Vibrate();

    static string ReadDeviceText()
    {
        try
        {
            return Device.ReadIdentifier() is [_, ..] identifier
                ? identifier
                : Device.ReadNetworkAddress()?.Replace(":", "")
                    ?? throw new IOException("The network address is missing.");
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
            return UnknownDevice;
        }
    }
}
