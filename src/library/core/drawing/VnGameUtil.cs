namespace Brickvolley.Core;

/// <summary>The screen that is assumed where a canvas names none.</summary>
public static class VnGameUtil
{
    public static readonly Rect RefScreenSize = new(0, 0, 1280, 720);
}
