namespace Brickvolley.Shell;

/// <summary>The cross-promotion server's reply, unchecked.</summary>
public sealed class SelfAdData
{
    public string? videoUrl;
    public string? targetUrl;
    public string? gameId;
    public string? gameName;
    public string? description;
    public SelfAdSize? size;
}

/// <summary>A video's size in pixels.</summary>
public sealed class SelfAdSize
{
    public int width;
    public int height;
}
