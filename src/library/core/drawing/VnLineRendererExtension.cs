/*
 * Forwards a point count unchanged to the strip's own property.
 */
namespace Brickvolley.Core;

/// <summary>Resizes lines.</summary>
public static class VnLineRendererExtension
{
    public static void ExtSetPositionCount(this LineStrip line, int count) => line.PointCount = count;
}
