namespace Brickvolley.Data;

/// <summary>What the graphics driver can do.</summary>
public static class VnPlatformUtil
{
    public static int GetMaxTextureSize() => Runtime.Current.Services.Device.MaxTextureSize;
}
