namespace Brickvolley.Engine.Services;

/// <summary>The machine that the application runs on.</summary>
public interface IDevice
{
    /// <summary>The name of the operating system.</summary>
    string Platform { get; }

    /// <summary>The application runs inside a developer's tool, and not for a player.</summary>
    bool IsEditor => false;

    /// <summary>The longest side that a texture may have, in pixels.</summary>
    int MaxTextureSize { get; }

    string Clipboard { get; set; }

    /// <summary>A text that stays the same for this machine; null or empty if it has none. May throw.</summary>
    string? ReadIdentifier();

    /// <summary>The hardware address of a network adapter, as "00:11:22:33:44:55". Throws if there is none.</summary>
    string? ReadNetworkAddress();
}
